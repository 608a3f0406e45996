using NightHaul.Engine;

namespace NightHaul.Content.Scenes.SideModes;

/// <summary>A hint banner that stays across the screen from the moment its rules switch it on.</summary>
public sealed class HintShows : Component
{
    public required KitBanner banner;

    protected override void OnEnable() => banner.Play(holdSeconds: 4f);
}
