using System.Numerics;
using NightHaul.Content.Characters;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>
/// A posed person firing at someone at a steady rate, as a fight would look: the gun kicks, the muzzle flashes, a
/// tracer crosses to the target, the hit sparks on it and now and then a damage number rises from it.
/// </summary>
internal sealed class Volley : Metronome
{
    public required CharacterRig shooter;
    public required Tracer tracer;
    public required Transform target;

    /// <summary>Where on the target the shots land, above its origin.</summary>
    public float hitHeight = 0.6f;

    /// <summary>Every how many shots a damage number shows; 0 shows none.</summary>
    public int numberEvery = 3;

    /// <summary>Whether the shooter's animator has the crew's recoil layer to kick.</summary>
    public bool kicks = true;

    public float damage = 15f;

    private int shots;

    /// <summary>
    /// Sets a fight going on <paramref name="fight"/>: each shooter firing at its target at its own rate, the starts
    /// staggered; the crew's shots kick and show a damage number every <paramref name="crewNumberEvery"/> shots.
    /// </summary>
    public static void Exchange(
        SceneObject fight,
        IReadOnlyList<(CharacterRig shooter, CharacterRig target, float every)> volleys,
        int crewNumberEvery
    )
    {
        for (int i = 0; i < volleys.Count; i++)
        {
            var (shooter, target, every) = volleys[i];
            var tracer = Effects.TracerTemplate();
            tracer.Transform.SetParent(fight.Transform, keepWorld: false);
            bool enemy = shooter.look.Side == Side.Enemy;
            fight.Add(
                new Volley
                {
                    shooter = shooter,
                    tracer = tracer.GetComponent<Tracer>()!,
                    target = target.Transform,
                    every = every,
                    delay = i * 0.07f,
                    numberEvery = enemy ? 0 : crewNumberEvery,
                    kicks = !enemy,
                }
            );
        }
    }

    protected override void Beat()
    {
        if (kicks && shooter.Object.GetComponent<Animator>() is { } animator)
            Animators.Kick(animator);
        Transform muzzle = shooter.Muzzle;
        // A little scatter, so a stream of shots does not draw one line.
        Vector3 hit = target.Position + new Vector3((shots % 3 - 1) * 0.18f, hitHeight + (shots % 2) * 0.25f, 0f);
        tracer.Fire(muzzle.Position, hit);
        Effects.PlayOnce("GunMuzzleFlash", muzzle.Position, muzzle.Rotation);
        Effects.PlayOnce("BulletHit", hit);
        if (numberEvery > 0 && shots % numberEvery == 0)
            FloatingNumbers.Damage(target.Position + new Vector3(0f, 2.6f, 0f), damage + shots % 4 * 5);
        shots++;
    }
}
