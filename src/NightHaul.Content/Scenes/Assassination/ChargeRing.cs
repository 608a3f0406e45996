using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Assassination;

/// <summary>
/// Shows the shot's charge ring only while a shot charges: an empty ring at the top of the screen would read as a
/// hole in the interface. It watches from outside the ring, so that it sees the charge start while the ring is hidden.
/// </summary>
public sealed class ChargeRing : Component
{
    public required Image fill;
    public required SceneObject ring;

    protected override void OnFrame() => ring.SetActive(fill.fillAmount > 0.01f);
}
