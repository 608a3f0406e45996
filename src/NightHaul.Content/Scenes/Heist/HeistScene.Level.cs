using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Screens.Heist;
using NightHaul.Content.Tables.Heist;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Heist;

public static partial class HeistScene
{
    /// <summary>Half the side of the drop-off square painted by the truck.</summary>
    public const float DropOffHalf = 2.2f;

    /// <summary>
    /// The level controller, wired to every piece of the screen and the scene it drives. Its wave tables are the
    /// building tables; the building scene it adds brings the markers it places everyone at.
    /// </summary>
    private static LevelManager LevelObject(
        Hud hud,
        CompanionsManager squad,
        Export zone,
        SceneObject truck,
        SceneObject steal,
        SceneObject robber,
        PlayerController controller,
        EnemySpawner spawner,
        Transform spawnPoints,
        Animator beacon,
        bool tutorial
    )
    {
        var o = new SceneObject(LevelManager.ObjectName);
        var level = o.Add(
            new LevelManager
            {
                levels = tutorial ? WaveTables.Tutorial() : WaveTables.For(PlayedMap()),
                enemySpawner = spawner,
                waveIncoming = hud.waveIncoming,
                waveCompleted = hud.waveCompleted,
                locked = hud.locked,
                progressBarAnim = hud.progressBarAnim,
                finalEnemiesBarAnim = hud.finalEnemiesBarAnim,
                alarmTriggeredAnim = hud.alarmTriggered,
                finalEnemiesBar = hud.finalEnemiesBar,
                progressBarText = hud.progressBarText,
                waveTimeSlider = hud.waveTimeSlider,
                cManager = squad,
                fade = hud.fade,
                lightAnim = beacon,
                timerText = hud.timerText,
                bigTimerText = hud.bigTimerText,
                firstTimer = hud.firstTimer,
                secondTimer = hud.secondTimer,
                mapIcons = BuildingPictures.All,
                mapIconImage = hud.result.manager.mapImage,
                newZone = hud.result.window,
                truck = truck.Transform,
                player = robber.Transform,
                playerController = controller,
                steal = steal.Transform,
                enemySPositions = spawnPoints,
                progressBar = hud.progressBar,
                confetti = Confetti(robber),
                levelNames = BuildingPictures.Names,
                levelNameText = hud.result.title,
                helperCountText = hud.helperCountText,
                helperCountHolder = hud.helperCountHolder,
                reviveAdWindow = hud.revive.window,
                reviveAdFill = hud.revive.fill,
                exportScript = zone,
                videoIcon = hud.revive.videoIcon,
                skipItIcon = hud.revive.skipItIcon,
                shouldLoadLevel = !tutorial,
            }
        );
        hud.escape.onClick.AddListener(level.Escape, level);
        hud.revive.revive.onClick.AddListener(level.PlayReviveAd, level);
        hud.revive.skip.onClick.AddListener(level.SkipReviveAd, level);
        hud.result.continueButton.onClick.AddListener(level.GoBackToHideout, level);
        hud.result.manager.multiplyCall.AddListener(level.MultiplyLoot, level);
        zone.levelManager = level;
        controller.levelManager = level;
        return level;
    }

    /// <summary>The building the controller will add, read as the scene is built so that its waves come with it.</summary>
    private static int PlayedMap() => LevelManager.BuildingMap(HeistKeys.Map.Get(), SavedKeys.Map_Fake.Get()) % HeistBuildings.Count;

    /// <summary>Confetti over the robber's head at a full escape.</summary>
    internal static IParticleEffect? Confetti(SceneObject robber)
    {
        if (!Effects.Has("Confetti"))
            return null;
        var effect = Effects.Make("Confetti");
        effect.Transform.SetParent(robber.Transform, keepWorld: false);
        effect.Transform.LocalPosition = new Vector3(0f, 2.5f, 0f);
        return new EffectParticle(effect);
    }

    /// <summary>The extend-time offer, whose button asks for a video and, once watched, fifteen more seconds.</summary>
    private static InGameRV ExtendTimeOffer(Hud hud, LevelManager level)
    {
        var o = new SceneObject("In-level offers");
        var offer = o.Add(
            new InGameRV
            {
                adButtonLoading = hud.offer.loading,
                adButtonLoaded = hud.offer.loaded,
                alarmExtendUI = hud.offer.ui,
                levelManager = level,
            }
        );
        hud.offer.button.onClick.AddListener(offer.ExtendTimeClicked, offer);
        return offer;
    }

    /// <summary>
    /// The drop-off beside the truck: the point the crew delivers to, the zone the robber stands in to unload and
    /// escape, and its three painted signs. The controller moves it to the building's drop-off marker, so the zone,
    /// the export point and the leave point all go with it.
    /// </summary>
    private static (SceneObject steal, Export zone) DropOff(Hud hud)
    {
        var steal = new SceneObject("Steal");
        var leave = steal.AddChild("Leave point");
        leave.Transform.LocalPosition = new Vector3(-3f, 0f, -1.5f);
        var zoneObject = steal.AddChild("Export zone");
        zoneObject.Layer = GameLayers.Zones;
        zoneObject.Transform.LocalPosition = new Vector3(0f, GameLayers.PeopleHeight, 0f);
        zoneObject.Add(new BoxCollider { size = new Vector3(DropOffHalf * 2f, 3f, DropOffHalf * 2f), isTrigger = true });
        var stealSign = Sign(steal, "Steal sign", Palette.Go);
        var escapeSign = Sign(steal, "Escape sign", Palette.Gold);
        var fightSign = Sign(steal, "Fight sign", Palette.Danger);
        escapeSign.SetActive(false);
        fightSign.SetActive(false);
        var (unloading, slider) = UnloadingBar(steal);
        var anim = unloading.Add(new Animator { controller = HeistAnimators.Unloading() });
        unloading.Add(
            new ShownWhile
            {
                anim = anim,
                target = unloading.Transform.GetChild(0).Object,
                flag = HeistAnimators.Exporting,
            }
        );
        var zone = zoneObject.Add(
            new Export
            {
                escapeBtn = hud.escapeButton,
                stealSlider = slider,
                anim = anim,
                stealSign = stealSign,
                escapeSign = escapeSign,
                fightSign = fightSign,
                companionsDead = hud.companionsDead,
            }
        );
        return (steal, zone);
    }

    /// <summary>A dashed square painted on the road, in the colour of what the zone is for now.</summary>
    internal static SceneObject Sign(SceneObject steal, string name, Color color)
    {
        var sign = steal.AddChild(name);
        sign.Transform.LocalPosition = new Vector3(0f, 0.04f, 0f);
        sign.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get(("drop-off sign", color), () => SignMesh(color)),
                material = Materials.Glow,
                castShadows = false,
            }
        );
        return sign;
    }

    private static Mesh SignMesh(Color color)
    {
        var b = new MeshBuilder();
        for (int side = 0; side < 4; side++)
            using (b.Placed(Matrix4x4.CreateRotationY(side * MathF.PI / 2f)))
                for (float x = -DropOffHalf + 0.3f; x < DropOffHalf; x += 0.8f)
                    b.Box(new Vector3(x + 0.25f, 0f, -DropOffHalf), new Vector3(0.5f, 0.03f, 0.24f), color);
        b.Box(Vector3.Zero, new Vector3(DropOffHalf * 2 - 0.4f, 0.01f, DropOffHalf * 2 - 0.4f), color.Shade(-0.55f).WithAlpha(0.6f));
        return b.ToMesh("Drop-off sign");
    }

    /// <summary>The unloading bar over the zone, shown while the crew unloads.</summary>
    private static (SceneObject holder, Slider slider) UnloadingBar(SceneObject steal)
    {
        var holder = steal.AddChild("Unloading");
        var board = holder.AddChild("Board");
        board.Transform.LocalPosition = new Vector3(0f, 2.6f, 0f);
        board.Transform.LocalRotation = QuaternionX.Euler(GameCamera.Pitch, 0f, 0f);
        board.Transform.LocalScale = new Vector3(0.008f);
        board.Add(new Engine.Canvas { mode = CanvasMode.World, takesPointer = false });
        board.Add(new UiRect { sizeDelta = new Vector2(420, 120) });
        var bar = Kit.StealBar(Icon.Stealing, 400f, 100f);
        Kit.Put(bar, board, new Vector2(0.5f, 0.5f));
        bar.figure!.text = "";
        var slider = RuleSlider(board);
        board.Add(new SliderShows { slider = slider, bar = bar });
        board.SetActive(false);
        return (holder, slider);
    }
}
