using System.Collections;

namespace NightHaul.Engine;

/// <summary>Starts and stops routines in the current world.</summary>
public static class Routines
{
    public static Routine Start(Component owner, IEnumerator body) => World.Current.Routines.Start(owner, body);

    public static void StopAll(Component owner) => (owner.Object?.World ?? World.Current).Routines.StopAll(owner);

    /// <summary>Routines that have not ended, for diagnostics.</summary>
    public static int Running => World.Current.Routines.Count;
}
