namespace NightHaul.Game;

/// <summary>A guard's view cone: the robber walking into it is caught, once per guard.</summary>
public sealed class TriggerPlayer : Component
{
    public GuardMovement? movement;

    protected override void OnStart() => movement ??= Up(3)?.GetComponent<GuardMovement>() ?? Up(4)?.GetComponent<GuardMovement>();

    private Transform? Up(int levels)
    {
        var t = Transform;
        for (int i = 0; i < levels && t is not null; i++)
            t = t.Parent;
        return t;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || movement is null || movement.isTriggeredHitBonus || movement.dead)
            return;
        GlobalEvents.touchedPlayer.Invoke();
        movement.CaughtPlayer();
        movement.isTriggeredHitBonus = true;
    }
}
