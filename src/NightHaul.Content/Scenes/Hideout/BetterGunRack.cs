using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Hideout;

/// <summary>
/// The rack beside the better-gun offer: it holds the robber's own gun, and the better one while that boost runs.
/// The offer puts the own gun back when the boost is over.
/// </summary>
public sealed class BetterGunRack : Component
{
    public required SceneObject own;
    public required SceneObject better;

    protected override void OnStart()
    {
        if (BoostTimer.IsRunning(HideoutKeys.BetterWeaponTimer))
            Better();
        GlobalEvents.changeWeapon.AddListener(Better, this);
    }

    private void Better()
    {
        own.SetActive(false);
        better.SetActive(true);
    }
}
