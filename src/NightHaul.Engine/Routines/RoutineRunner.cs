/*
 * Starting a routine runs its body at once up to the first wait. Each later pass for a phase
 * resumes the listed routines whose wait is over. Stopping only marks a routine as ended, and a
 * frame or end-of-frame pass drops it from the list.
 */
using System.Collections;

namespace NightHaul.Engine;

/// <summary>Keeps the routines of a world and advances them in their phases.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];
    private readonly List<Routine> pass = [];

    /// <summary>Routines not yet ended; one taken over by another counts as part of it.</summary>
    public int Count => routines.Count(static r => !r.IsDone && r.Host is null);

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.Object.IsLive || owner.IsDestroyed)
        {
            Log.Error($"A routine cannot start on {owner}: its object is not active");
            routine.Stop();
            return routine;
        }
        // Listed before its first advance, so a StopAll made by the body's opening stretch reaches
        // it too.
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner && routine.Host is null)
                routine.Stop();
    }

    public void Run(RoutinePhase phase)
    {
        // Collected first, because a resumed body may start routines, and adding to the list would
        // break its enumeration.
        pass.Clear();
        foreach (var routine in routines)
            if (routine.IsReady(phase))
                pass.Add(routine);
        // Asked again, since a routine advanced earlier in this pass may have stopped this one.
        foreach (var routine in pass)
            if (routine.IsReady(phase))
                routine.Advance();
        if (phase != RoutinePhase.PhysicsStep)
            routines.RemoveAll(static r => r.IsDone || r.Host is not null);
    }
}
