/*
 * The constructor does the whole set-up in order; afterwards Run advances the world, and State and
 * NewErrors read the outcome.
 */
using NightHaul.Content.Characters;

namespace NightHaul.Content.Tests.Animators;

/// <summary>A live empty world with one dressed person in it, stepped at 60 frames a second.</summary>
internal sealed class Stage
{
    public Stage(Look look, Func<CharacterRig, Animator> animate, GunModel? gun = null)
    {
        World = World.Create(new SceneCatalog().Add(0, "Empty", () => []));
        World.Start(0);
        Rig = Dresser.Dress(look);
        if (gun is not null)
            Rig.Hold(gun);
        Animator = animate(Rig);
        World.Spawn(Rig.Object);
        // Read last, so errors logged during set-up do not count in NewErrors.
        Errors = Log.ErrorCount;
    }

    public World World { get; }

    public CharacterRig Rig { get; }

    public Animator Animator { get; }

    private int Errors { get; }

    public int NewErrors => Log.ErrorCount - Errors;

    /// <summary>
    /// Rounds up to whole frames: 0.51 s is 30.6 frames, so 31 are stepped.
    /// </summary>
    public void Run(float seconds) => World.StepFrames((int)MathF.Ceiling(seconds * 60f));

    public string State(int layer = 0) => Animator.GetCurrentStateInfo(layer).Name;
}
