using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Hideout;

/// <summary>Sets which layers touch as the scene goes live, so the stations' zones feel the robber from the first step.</summary>
public sealed class LayerContacts : Component
{
    protected override void OnCreate() => GameLayers.SetContacts(World.Current.Physics);
}
