namespace NightHaul.Engine;

/// <summary>
/// Cameras, lights and renderers of one world, as the host's renderer sees them. Components register while live;
/// the renderer only reads these lists.
/// </summary>
public sealed class GraphicsWorld(World world)
{
    private readonly List<MeshRenderer> renderers = [];
    private readonly List<Camera> cameras = [];
    private readonly List<Light> lights = [];
    private readonly List<ParticleSystem> particleSystems = [];
    private readonly List<LineRenderer> lines = [];
    private int particleSeeds;

    internal World World { get; } = world;

    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    public IReadOnlyList<Camera> Cameras => cameras;

    public IReadOnlyList<Light> Lights => lights;

    public IReadOnlyList<ParticleSystem> ParticleSystems => particleSystems;

    public IReadOnlyList<LineRenderer> Lines => lines;

    /// <summary>The lowest-depth camera that draws into the window.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in cameras)
                if (camera.target is null && (best is null || camera.depth < best.depth))
                    best = camera;
            return best;
        }
    }

    /// <summary>0 is the best picture, 7 the cheapest; the renderer reads it every frame.</summary>
    public int QualityLevel { get; set; }

    /// <summary>What the current quality level asks of the renderer.</summary>
    public RenderQuality Quality => RenderQuality.For(QualityLevel);

    /// <summary>Bumped whenever a renderer is added or removed, so merged static geometry can be rebuilt.</summary>
    public int RendererSetVersion { get; private set; }

    internal void Add(MeshRenderer renderer)
    {
        renderers.Add(renderer);
        RendererSetVersion++;
    }

    internal void Remove(MeshRenderer renderer)
    {
        renderers.Remove(renderer);
        RendererSetVersion++;
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Light light) => lights.Add(light);

    internal void Remove(Light light) => lights.Remove(light);

    internal void Add(ParticleSystem system) => particleSystems.Add(system);

    internal void Remove(ParticleSystem system) => particleSystems.Remove(system);

    internal void Add(LineRenderer line) => lines.Add(line);

    internal void Remove(LineRenderer line) => lines.Remove(line);

    /// <summary>Each particle system draws from its own generator, so effects never shift the game's draws.</summary>
    internal int NextParticleSeed() => unchecked(++particleSeeds * 7919 + 17);

    internal void UpdateCameras(float delta)
    {
        CameraRigs.Of(World).Update(delta);
        UpdateParticles(delta, Time.UnscaledDelta);
    }

    /// <summary>Advances every live particle system by one frame.</summary>
    internal void UpdateParticles(float gameDelta, float realDelta)
    {
        for (int i = 0; i < particleSystems.Count; i++)
            particleSystems[i].Simulate(gameDelta, realDelta);
    }
}
