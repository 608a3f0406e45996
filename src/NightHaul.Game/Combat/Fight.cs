using System.Numerics;

namespace NightHaul.Game;

/// <summary>The small reads and plays that every fighter shares.</summary>
public static class Fight
{
    /// <summary>Layer of dead bodies, which nothing targets or blocks on.</summary>
    public const int DeadLayer = 9;

    public static bool GangWar => GlobalRef.gameController is { isGangWar: true };

    public static bool NewEnemies => EnemyTypes.config.newEnemySystem;

    public static bool Cards => IterationThree.config.archeTypes;

    /// <summary>Waits for the remote configuration; a scene without one goes on at once.</summary>
    public static WaitUntil ConfigReady() => new(() => ABTesting.Instance is not { } ab || !ab.Exists() || ab.isInit);

    public static void Play(SoundController.SoundType sound, bool randomPitch = true, float pitch = 0f) =>
        GlobalRef.soundController?.PlaySoundEffect(sound, randomPitch, pitch: pitch);

    public static void Particles(TypeOfParticleToEmit kind, Vector3 at, Vector3 euler) =>
        ParticlesController.instance?.PlayAt(kind, at, euler, 1f);

    public static LevelManager? FindLevelManager() =>
        Scenes.Find("Level Manager")?.GetComponent<LevelManager>() ?? Scenes.FindComponent<LevelManager>();

    /// <summary>One of the nine death poses.</summary>
    public static int DeathIndex() => Rng.Global.Range(0, 9);

    /// <summary>The unit vector from a to b, zero when they nearly coincide.</summary>
    public static Vector3 Direction(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return d.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(d);
    }

    /// <summary>Moves a value toward a target by at most a step, without passing it.</summary>
    public static float Follow(float value, float target, float step) => MathX.MoveTowards(value, target, step);

    /// <summary>Heading of a horizontal direction in degrees, 0 to 360.</summary>
    public static float Heading(float x, float z)
    {
        float a = MathF.Atan2(x, z) * MathX.Rad2Deg;
        return x < 0f ? a + 360f : a;
    }

    public static Quaternion LookAlong(Vector3 v) =>
        v.LengthSquared() <= 1e-10f ? Quaternion.Identity : QuaternionX.LookRotation(Vector3.Normalize(v));

    /// <summary>The nearest living transform of a list; the earlier entry wins a tie.</summary>
    public static Transform? Nearest(IEnumerable<Transform?> candidates, Vector3 from, float bound = 99999f)
    {
        Transform? best = null;
        float bestDistance = bound;
        foreach (var t in candidates)
            Closer(t, from, ref best, ref bestDistance);
        return best;
    }

    /// <summary>The same for a detector's list, which every fighter asks each frame: looked through without an enumerator.</summary>
    public static Transform? Nearest(IReadOnlyList<Transform?> candidates, Vector3 from, float bound = 99999f)
    {
        Transform? best = null;
        float bestDistance = bound;
        for (int i = 0; i < candidates.Count; i++)
            Closer(candidates[i], from, ref best, ref bestDistance);
        return best;
    }

    private static void Closer(Transform? t, Vector3 from, ref Transform? best, ref float bestDistance)
    {
        if (!t.Exists())
            return;
        float d = Vector3.Distance(t.Position, from);
        if (d < bestDistance)
        {
            bestDistance = d;
            best = t;
        }
    }

    public static void SetLayerAllChildren(Transform root, int layer)
    {
        foreach (var o in root.Object.SelfAndDescendants())
            o.Layer = layer;
    }

    public static void Show(SceneObject? o, bool visible)
    {
        if (o.Exists())
            o.SetActive(visible);
    }
}
