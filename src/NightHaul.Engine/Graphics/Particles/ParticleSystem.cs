using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Emits and moves small camera-facing sprites: muzzle flashes, sparks, confetti, flying cash, smoke. Simulated in
/// the engine once a frame in game time, so it behaves the same without a window; the renderer only draws
/// <see cref="CollectSprites"/>. The system's transform scales where particles are born, how fast they fly and how
/// big they are.
/// </summary>
public sealed class ParticleSystem : Component
{
    /// <summary>Seconds of one emission cycle.</summary>
    public float duration = 1f;

    /// <summary>Start a new cycle when one ends; otherwise stop emitting and end once the last particle dies.</summary>
    public bool loop = true;

    /// <summary>Play whenever the system goes live.</summary>
    public bool playOnAwake = true;

    public FloatRange startLifetime = 1f;
    public FloatRange startSpeed = 2f;
    public FloatRange startSize = 0.3f;

    /// <summary>Initial turn about the view direction, in degrees.</summary>
    public FloatRange startRotation = 0f;

    /// <summary>Degrees a second.</summary>
    public FloatRange rotationSpeed = 0f;

    public ColorRange startColor = Color.White;

    /// <summary>Downward acceleration in units per second squared (9.81 falls like a stone).</summary>
    public float gravity;

    /// <summary>Fraction of speed lost per second, for smoke that slows and drifts.</summary>
    public float drag;

    /// <summary>Particles per second while emitting.</summary>
    public float emissionRate = 10f;

    public List<ParticleBurst> bursts = [];

    public ParticleShape shape = ParticleShape.Cone;

    /// <summary>Half angle of the cone in degrees; 0 shoots straight along forward.</summary>
    public float angle = 25f;

    /// <summary>Radius of the cone's base or of the sphere.</summary>
    public float radius = 0.1f;

    public Vector3 boxSize = Vector3.One;

    public SimulationSpace simulationSpace = SimulationSpace.World;

    /// <summary>Multiplies the start colour along each particle's life.</summary>
    public ColorGradient? colorOverLifetime;

    /// <summary>Multiplies the start size along each particle's life.</summary>
    public FloatCurve? sizeOverLifetime;

    public int maxParticles = 200;

    /// <summary>The sprite; a soft round dot when none is given.</summary>
    public Texture? texture;

    public SpriteBlend blend = SpriteBlend.Alpha;

    /// <summary>Run in real time, so it moves while the game is paused (interface confetti).</summary>
    public bool unscaledTime;

    private static readonly Lazy<Texture> softDot = new(MakeSoftDot);

    private Particle[] particles = [];
    private int count;
    private float time;
    private float emitCarry;
    private int burstsFired;
    private bool playing;
    private bool paused;
    private bool emitting;
    private Rng? rng;

    /// <summary>Playing: started, not stopped, and either emitting or with particles still alive.</summary>
    public bool IsPlaying => playing;

    /// <summary>Still producing particles in this play.</summary>
    public bool IsEmitting => playing && emitting;

    public bool IsPaused => paused;

    public int ParticleCount => count;

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime => time;

    private Rng Random => rng ??= new Rng(Object.World?.Graphics.NextParticleSeed() ?? 1);

    /// <summary>
    /// The interface element that draws this system over the interface, or null for one drawn in the world. Such a
    /// system lives in the element's space: "world" below then means that space, in canvas units.
    /// </summary>
    public UiParticles? Painter { get; private set; }

    /// <summary>Drawn on the interface by its <see cref="Painter"/>, not by the world's renderer.</summary>
    public bool OnInterface => Painter is not null;

    /// <summary>The soft round dot drawn for a system without a texture of its own.</summary>
    public static Texture SoftDot => softDot.Value;

    /// <summary>From the system's own space to the space its particles live in: the world, or its painter's.</summary>
    private Matrix4x4 ToSpace =>
        Painter is { } painter && Matrix4x4.Invert(painter.Transform.LocalToWorld, out var fromWorld)
            ? Transform.LocalToWorld * fromWorld
            : Transform.LocalToWorld;

    /// <summary>Starts from the beginning of a cycle, keeping the particles alive; after a pause, carries on.</summary>
    public void Play()
    {
        if (paused)
        {
            paused = false;
            return;
        }
        playing = true;
        emitting = true;
        time = 0f;
        emitCarry = 0f;
        burstsFired = 0;
    }

    /// <summary>Stops emitting; the living particles finish their lives unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false)
    {
        playing = false;
        emitting = false;
        paused = false;
        if (clear)
            Clear();
    }

    /// <summary>Freezes emission and every living particle until <see cref="Play"/>.</summary>
    public void Pause()
    {
        if (playing || count > 0)
            paused = true;
    }

    public void Clear() => count = 0;

    /// <summary>Emits at once, whether or not the system is playing.</summary>
    public void Emit(int amount)
    {
        if (amount <= 0)
            return;
        Matrix4x4 toWorld = ToSpace;
        float scale = UniformScale();
        for (int i = 0; i < amount && count < Math.Max(0, maxParticles); i++)
            Spawn(toWorld, scale);
    }

    protected override void OnEnable()
    {
        Object.World?.Graphics.Add(this);
        Painter = Object.GetComponentInParent<UiParticles>();
        Painter?.Add(this);
        if (playOnAwake)
            Play();
    }

    protected override void OnDisable()
    {
        Object.World?.Graphics.Remove(this);
        Painter?.Remove(this);
        Painter = null;
        Stop(clear: true);
    }

    /// <summary>Advances the system by one frame; the world calls it once a frame with game and real seconds.</summary>
    internal void Simulate(float gameDelta, float realDelta)
    {
        if (paused)
            return;
        float delta = unscaledTime || OnInterface ? realDelta : gameDelta;
        if (delta > 0f)
            Age(delta);
        if (emitting && playing)
            RunEmission(delta);
        if (playing && !emitting && count == 0)
            playing = false;
    }

    private void Age(float delta)
    {
        Vector3 fall = new(0, -gravity * delta, 0);
        if (simulationSpace == SimulationSpace.Local && gravity != 0f && Matrix4x4.Invert(ToSpace, out var toLocal))
            fall = Vector3.TransformNormal(fall, toLocal);
        float keep = drag > 0f ? MathF.Max(0f, 1f - drag * delta) : 1f;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += delta;
            if (p.Age >= p.Lifetime)
            {
                particles[i--] = particles[--count];
                continue;
            }
            p.Velocity = (p.Velocity + fall) * keep;
            p.Position += p.Velocity * delta;
            p.Rotation += p.Spin * delta;
        }
    }

    private void RunEmission(float delta)
    {
        float length = MathF.Max(duration, 1e-3f);
        float end = time + delta;
        Matrix4x4 toWorld = ToSpace;
        float scale = UniformScale();
        while (true)
        {
            float cycleEnd = MathF.Min(end, length);
            FireBursts(cycleEnd, toWorld, scale);
            emitCarry += emissionRate * MathF.Max(0f, cycleEnd - time);
            for (; emitCarry >= 1f; emitCarry -= 1f)
                if (count < maxParticles)
                    Spawn(toWorld, scale);
            if (end < length)
            {
                time = end;
                return;
            }
            if (!loop)
            {
                time = length;
                emitting = false;
                return;
            }
            end -= length;
            time = 0f;
            burstsFired = 0;
            if (end <= 0f)
                return;
        }
    }

    private void FireBursts(float upTo, Matrix4x4 toWorld, float scale)
    {
        // Bursts fire in the order given; one at time 0 fires on the first frame after Play.
        while (burstsFired < bursts.Count && bursts[burstsFired].Time <= upTo)
        {
            for (int i = 0; i < bursts[burstsFired].Count && count < maxParticles; i++)
                Spawn(toWorld, scale);
            burstsFired++;
        }
    }

    private void Spawn(Matrix4x4 toWorld, float scale)
    {
        if (particles.Length <= count)
            Array.Resize(ref particles, Math.Max(8, Math.Min(Math.Max(maxParticles, 1), Math.Max(count + 1, particles.Length * 2))));
        var random = Random;
        var (position, direction) = ShapePoint(random);
        Vector3 velocity = direction * startSpeed.Draw(random);
        float size = startSize.Draw(random);
        if (simulationSpace == SimulationSpace.World)
        {
            position = Vector3.Transform(position, toWorld);
            velocity = Vector3.TransformNormal(velocity, toWorld);
            size *= scale;
        }
        particles[count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Lifetime = MathF.Max(1e-3f, startLifetime.Draw(random)),
            Size = size,
            Rotation = startRotation.Draw(random) * MathX.Deg2Rad,
            Spin = rotationSpeed.Draw(random) * MathX.Deg2Rad,
            Color = startColor.Draw(random),
        };
    }

    private (Vector3 position, Vector3 direction) ShapePoint(Rng random)
    {
        switch (shape)
        {
            case ParticleShape.Sphere:
            {
                Vector3 direction = random.OnUnitSphere();
                return (direction * radius * MathF.Cbrt(random.Value), direction);
            }
            case ParticleShape.Box:
            {
                Vector3 p = new(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
                return (p * boxSize, Vector3.UnitZ);
            }
            default:
            {
                Vector2 disc = random.InsideUnitCircle();
                float spread = MathF.Tan(Math.Clamp(angle, 0f, 89f) * MathX.Deg2Rad);
                // Points further out on the base lean further out, as from the apex of the cone.
                Vector3 direction = Vector3.Normalize(new Vector3(disc.X * spread, disc.Y * spread, 1f));
                return (new Vector3(disc * radius, 0f), direction);
            }
        }
    }

    private float UniformScale()
    {
        Vector3 s = Vector3.Abs(Transform.LossyScale);
        if (Painter is { } painter)
            s /= Vector3.Max(Vector3.Abs(painter.Transform.LossyScale), new Vector3(1e-6f));
        return (s.X + s.Y + s.Z) / 3f;
    }

    private static Texture MakeSoftDot()
    {
        const int size = 64;
        var dot = new Texture("Soft dot", size, size);
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float dx = (x + 0.5f) / size * 2f - 1f,
                dy = (y + 0.5f) / size * 2f - 1f;
            float a = MathX.Clamp01(1f - MathF.Sqrt(dx * dx + dy * dy));
            a = a * a * (3f - 2f * a);
            dot.Pixels.AsSpan((y * size + x) * 4, 4).Fill((byte)MathF.Round(a * 255f));
        }
        return dot;
    }

    /// <summary>
    /// Appends every living particle in world space (in its painter's space, on the interface), with its colour and
    /// size along its life.
    /// </summary>
    public void CollectSprites(List<ParticleSprite> into)
    {
        bool local = simulationSpace == SimulationSpace.Local;
        Matrix4x4 toWorld = local ? ToSpace : Matrix4x4.Identity;
        float scale = local ? UniformScale() : 1f;
        for (int i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            float life = p.Age / p.Lifetime;
            Color color = colorOverLifetime is null ? p.Color : p.Color * colorOverLifetime.Evaluate(life);
            float size = p.Size * scale * (sizeOverLifetime?.Evaluate(life) ?? 1f);
            Vector3 position = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
            into.Add(new ParticleSprite(position, size, p.Rotation, color));
        }
    }
}
