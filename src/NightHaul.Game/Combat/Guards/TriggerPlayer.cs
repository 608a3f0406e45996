namespace NightHaul.Game;

/// <summary>
/// A guard's view cone: the robber in it is caught, once per guard. The cone stops at walls: a robber inside its
/// reach but behind something on <see cref="blockers"/> is not seen, and is caught the moment he steps into view.
/// </summary>
public sealed class TriggerPlayer : Component
{
    public GuardMovement? movement;

    /// <summary>What hides the robber from the guard; nothing when the cone sees through everything.</summary>
    public LayerMask blockers;

    protected override void OnStart() => movement ??= Up(3)?.GetComponent<GuardMovement>() ?? Up(4)?.GetComponent<GuardMovement>();

    private Transform? Up(int levels)
    {
        var t = Transform;
        for (int i = 0; i < levels && t is not null; i++)
            t = t.Parent;
        return t;
    }

    protected override void OnTriggerEnter(Collider other) => Look(other);

    protected override void OnTriggerStay(Collider other) => Look(other);

    private void Look(Collider other)
    {
        if (other.Object.Tag != Tags.Player || movement is null || movement.isTriggeredHitBonus || movement.dead || Hidden(other))
            return;
        GlobalEvents.touchedPlayer.Invoke();
        movement.CaughtPlayer();
        movement.isTriggeredHitBonus = true;
    }

    private bool Hidden(Collider robber)
    {
        if (blockers.Value == 0)
            return false;
        var from = Transform.Position;
        var to = robber.Transform.Position with { Y = from.Y };
        var way = to - from;
        float distance = way.Length();
        return distance > 1e-3f && Physics.Raycast(from, way / distance, distance, blockers, QueryTriggers.Ignore);
    }
}
