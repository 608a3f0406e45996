using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.SideModes;

/// <summary>
/// Hands the screen's video-safe offer to the video safe of the level that has loaded. The level comes in after the
/// scene is built, so the binding is made once it stands; a level without one leaves the offer hidden.
/// </summary>
public sealed class SafeOfferBinder : Component
{
    public required SideModeManager manager;
    public required Animator shows;
    public required Text amount;
    public required SceneObject waiting;
    public required SceneObject ready;

    /// <summary>The video safe the offer stands for, once bound.</summary>
    public Safe? safe;

    protected override void OnStart() => StartRoutine(Bind());

    private IEnumerator<object?> Bind()
    {
        yield return new WaitUntil(() => manager.mapTransform is not null);
        safe = manager.mapTransform!.Object.GetComponentsInChildren<Safe>(includeInactive: true).FirstOrDefault(s => s.isRVSafe);
        if (safe is null)
            yield break;
        safe.canvasAnimator = shows;
        safe.MoneyText = amount;
        safe.adButtonLoading = waiting;
        safe.adButtonLoaded = ready;
        // The safe prices what it holds on its first frame, which may have passed before the binding.
        yield return null;
        amount.text = CalcUtils.FormatNumber(safe.rewardMoneyVal);
    }

    /// <summary>The offer's button.</summary>
    public void Open() => safe?.OpenSafeClicked();
}
