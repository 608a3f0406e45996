using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Heist;

/// <summary>Keeps its object over the robber's spot on the floor, wherever he goes.</summary>
public sealed class FollowRobber : Component
{
    private Transform? robber;

    protected override void OnStart() => robber = Engine.Scenes.FindWithTag(Tags.Player)?.Transform;

    protected override void OnAfterFrame()
    {
        if (robber.Exists())
            Transform.Position = robber.Position with { Y = 0f };
    }
}
