using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>
/// The raft at night on open water: a few plank tiles the robber stands on, more of them for sale, and piranhas
/// that leap in from the dark when a match starts and bite at the raft's open edges until he shoots them.
/// </summary>
public static partial class RaftScene
{
    public const int BuildIndex = 930;
    public const string Name = "Raft";

    /// <summary>World width of one tile; the raft's tiles sit at whole local coordinates.</summary>
    public const float TileSize = 3f;

    public const int ChunkLayer = 8;

    private const float WaterHeight = -0.45f;
    private const float CameraPitch = 58f;
    private const float ViewWidth = 17f;

    /// <summary>The middle of the tiles for sale and owned, where the camera looks.</summary>
    private static readonly Vector3 LookAt = new(2f * TileSize, 0f, 1.7f * TileSize);

    public static IReadOnlyList<SceneObject> Build()
    {
        var logic = Logic();
        var (canvas, ui, joystick) = Interface();
        var (raft, tiles) = Raft();
        var chunks = Chunks(tiles);
        var pool = Piranhas();
        var spawner = logic.Add(new PiranhaSpawner { pool = pool.GetComponent<PiranhaPool>() });
        var match = logic.Add(new RaftMatch { piranhasPerMatch = 8 });
        match.sendWave.AddListener(spawner.SpawnPiranha, spawner);
        spawner.spawned.AddListener(match.Enlist, match);
        var keeper = logic.Add(
            new RaftChunkKeeper { raft = raft.GetComponent<RaftManager>(), chunks = chunks.GetComponent<RaftChunksController>() }
        );
        match.beforeWave.AddListener(keeper.PrepareChunks, keeper);
        var (sky, rig) = Sky();
        logic.GetComponent<GameController>()!.cameraShake = rig.GetComponent<CameraRigShake>();
        var robber = Robber(joystick);
        var water = Water();
        WaterEffects(robber, water);
        return [logic, CombatPools.Particles(), sky, rig, Moon(), water, raft, chunks, pool, robber, Detector(robber), canvas, ui];
    }

    private static SceneObject Logic()
    {
        var logic = new SceneObject("Logic");
        var game = logic.Add(new GameController());
        var sound = logic.Add(new SoundController { soundEffects = Foundation.SoundTable.Effects(), musicVolume = 0.5f });
        logic.Add(new LogicEntryPoint { gameController = game, soundController = sound });
        return logic;
    }

    /// <summary>
    /// The robber's splash and the ripples that keep to his spot on the water, kept on the water so that they lie on
    /// its surface; his mark sits at the water line under his feet.
    /// </summary>
    private static void WaterEffects(SceneObject robber, SceneObject water)
    {
        var mark = robber.AddChild("Water line");
        mark.Transform.LocalPosition = new Vector3(0f, WaterHeight - robber.Transform.Position.Y, 0f);
        robber.Add(
            new PlayerParticles
            {
                waterSplash = Effects.Attach("WaterSplashPiranha", water.Transform, Vector3.Zero, 1.5f),
                waterRipples = Effects.Attach("WaterRipples", water.Transform, Vector3.Zero, 1.5f),
                playerPos = mark.Transform,
            }
        );
    }

    /// <summary>
    /// The fixed camera over the raft, and the rig it sits on so that a gate giving way can shake the view. The rig
    /// stands on its own, so the shake on the camera never moves it.
    /// </summary>
    private static (SceneObject camera, SceneObject rig) Sky()
    {
        var camera = GameCamera.Build(LookAt, ViewWidth, Color.Hex("#0d1a33"), CameraPitch);
        camera.Tag = Tags.MainCamera;
        camera.Add(new CameraBrain { blendTime = 0f });
        var rig = new SceneObject("Camera rig");
        rig.Transform.SetPositionAndRotation(camera.Transform.Position, camera.Transform.Rotation);
        rig.Add(new VirtualCamera { fieldOfView = camera.GetComponent<Camera>()!.fieldOfView });
        rig.Add(new CameraRigShake());
        return (camera, rig);
    }

    private static SceneObject Moon() => GameCamera.Moon(Color.Hex("#d6e0ff"), 1.05f, QuaternionX.Euler(55f, -30f, 0f));
}
