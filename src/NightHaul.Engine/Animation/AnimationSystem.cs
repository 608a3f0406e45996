namespace NightHaul.Engine;

/// <summary>
/// Advances every live animator and simple animation once per frame, delivers their clip events, and then solves the
/// two-bone hands over the animated pose. A frame allocates nothing unless an event is delivered.
/// </summary>
public sealed class AnimationSystem(World world)
{
    private readonly PhaseList players = new();
    private readonly PhaseList solvers = new();
    private List<(Component owner, AnimationEvent e)> pending = [];
    private List<(Component owner, AnimationEvent e)> delivering = [];

    internal World World { get; } = world;

    internal void Add(Component player) => players.Add(player);

    internal void Remove(Component player) => players.Remove(player);

    internal void Add(TwoBoneIK solver) => solvers.Add(solver);

    internal void Remove(TwoBoneIK solver) => solvers.Remove(solver);

    internal void Update(float delta)
    {
        int count = players.Count;
        for (int i = 0; i < count; i++)
        {
            var player = players[i];
            if (player is not { IsActiveAndEnabled: true })
                continue;
            pending.Clear();
            try
            {
                if (player is Animator animator)
                    animator.Evaluate(delta, pending);
                else if (player is Animation animation)
                    animation.Evaluate(delta, pending);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{player.GetType().Name} on {player.Object.Path}");
            }
            if (pending.Count > 0)
                Deliver();
        }
        players.Compact();

        count = solvers.Count;
        for (int i = 0; i < count; i++)
            if (solvers[i] is TwoBoneIK { IsActiveAndEnabled: true } solver)
            {
                try
                {
                    solver.Solve();
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"TwoBoneIK on {solver.Object.Path}");
                }
            }
        solvers.Compact();
    }

    /// <summary>
    /// Calls one player's events in order. An event that takes the object out of play ends the delivery of the rest:
    /// nothing receives a call once it is inactive.
    /// </summary>
    private void Deliver()
    {
        (pending, delivering) = (delivering, pending);
        foreach (var (owner, e) in delivering)
        {
            if (!owner.IsActiveAndEnabled)
                break;
            owner.Object.SendMessage(e.Operation, e.Argument);
        }
        delivering.Clear();
    }
}
