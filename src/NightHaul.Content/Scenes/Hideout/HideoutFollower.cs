using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Hideout;

/// <summary>A hired helper in the hideout: keeps a place in a ring behind the robber, walking there on the navigation surface.</summary>
public sealed class HideoutFollower : Component
{
    public required NavAgent agent;
    public required Transform leader;
    public Animator? animator;

    /// <summary>Where in the ring this follower stands, relative to the leader, on the floor.</summary>
    public Vector3 offset;

    protected override void OnFrame()
    {
        Vector3 goal = leader.Position + offset;
        agent.SetDestination(new Vector3(goal.X, GameLayers.PeopleHeight, goal.Z));
        animator?.SetFloat("Speed", MathX.Clamp01(agent.Velocity.Length() / MathF.Max(agent.speed, 0.01f)));
    }
}
