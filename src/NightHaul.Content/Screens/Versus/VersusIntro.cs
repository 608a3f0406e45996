using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Versus;

/// <summary>The card that faces the two robbers off while the camera looks at the rival; it gives way when the match starts.</summary>
public sealed class VersusIntro : Component
{
    public required SceneObject card;
    public KitBanner? go;

    protected override void OnStart() => GlobalEvents.OnStartPvp.AddListener(Started, this);

    private void Started()
    {
        card.SetActive(false);
        go?.Play(1.2f);
    }
}
