/*
 * Tests a set of small scene tools, each on its own: reordering, PNG capture, rotation holding, a
 * follower, an ad checker, a controller registry and wall materials. Most tests build objects,
 * hand them to GameWorld.Create as the scene, and then step frames or call the tool's method
 * directly. Assertions read the resulting transforms, files, active flags or material values, so
 * no rendering output is needed.
 */
using System.Numerics;
using SkiaSharp;

namespace NightHaul.Game.Tests.Tools;

public sealed class ToolsTests
{
    [Fact]
    public void Reorder_sorts_children_by_x_in_child_order_and_a_second_run_changes_nothing()
    {
        var row = new SceneObject("Row");
        var reorder = row.Add(new Reorder());
        // The children start at (4, 40, -4), (-1, -10, 1) and (2.5, 25, -2.5). Distinct y and z
        // values show which child each sorted x ends up on.
        float[] xs = [4, -1, 2.5f];
        foreach (float x in xs)
            new SceneObject("Child", row.Transform).Transform.Position = new Vector3(x, x * 10, -x);
        GameWorld.Create(() => [row]);

        reorder.Reorderever();
        var once = row.Transform.Children.Select(c => c.Position).ToList();
        reorder.Reorderever();

        // Only the x values are sorted and dealt out in child order. Each child keeps its y and z,
        // so the first goes from x = 4 to x = -1 and stays at y = 40.
        Assert.Equal([new(-1, 40, -4), new(2.5f, -10, 1), new(4, 25, -2.5f)], once);
        Assert.Equal(once, row.Transform.Children.Select(c => c.Position));
    }

    [Fact]
    public void MakePng_writes_the_render_texture_as_a_png_in_the_data_folder_a_second_in()
    {
        var texture = new RenderTexture("icon_truck", 2, 1);
        // Four bytes per pixel in RGBA order: an opaque red one, then a blue one with alpha 128.
        texture.SetPixels(2, 1, [255, 0, 0, 255, 0, 0, 255, 128]);
        var holder = new SceneObject("Icon");
        holder.Add(new MakePng { renderTexture = texture });
        GameWorld.Create(() => [holder]);
        string path = Path.Combine(Path.GetFullPath(Profile.DataDirectory), "icon_truck.png");

        World.Current.StepFrames(50);
        // Reading back is already requested, but the file is not due yet. It appears between frame
        // 50 and frame 70.
        Assert.Equal((true, false), (texture.ReadBack, File.Exists(path)));
        World.Current.StepFrames(20);

        using var bitmap = SKBitmap.Decode(path);
        Assert.Equal((2, 1), (bitmap.Width, bitmap.Height));
        Assert.Equal(new SKColor(255, 0, 0, 255), bitmap.GetPixel(0, 0));
        // Only alpha is checked here, which shows that transparency survives the PNG.
        Assert.Equal(128, bitmap.GetPixel(1, 0).Alpha);
    }

    /// <summary>
    /// The names try a parent folder, a subfolder and a rooted path. Path.Combine drops its first
    /// part when the second is rooted, so joining the name to the data folder would not keep the
    /// file inside it.
    /// </summary>
    [Theory]
    [ExpectsLoggedErrors]
    [InlineData("../escaped")]
    [InlineData("sub/icon")]
    [InlineData("/icons/truck")]
    public void MakePng_refuses_a_name_that_would_leave_the_data_folder(string name)
    {
        GameWorld.Create();
        var tool = new MakePng { renderTexture = new RenderTexture(name, 1, 1) };
        // A refusal returns null and is logged, hence the attribute that allows errors.
        Assert.Null(tool.CaptureAndSavePNG());
        string folder = Path.GetFullPath(Profile.DataDirectory);
        Assert.False(File.Exists(Path.GetFullPath(Path.Combine(folder, name + ".png"))));
        // Searching the subfolders also catches a file written under a shortened or altered name.
        Assert.Empty(Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories));
    }

    [Fact]
    public void Keep_rotation_and_guide_hold_against_a_moving_parent_and_player()
    {
        var parent = new SceneObject("Parent");
        var held = new SceneObject("Held", parent.Transform);
        held.Transform.Rotation = QuaternionX.Euler(0, 30, 0);
        held.Add(new KeepRotation { rotator = held.Transform });
        var player = new SceneObject("Player");
        var guide = new SceneObject("Guide");
        guide.Add(new Guide { player = player.Transform, yPos = 0.05f });
        GameWorld.Create(() => [parent, player, guide]);
        // The first step runs before anything moves, so the held rotation is the initial 30
        // degrees.
        World.Current.Step(1f / 60f);

        parent.Transform.Rotation = QuaternionX.Euler(0, 90, 0);
        player.Transform.Position = new Vector3(3, 2, -7);
        World.Current.Step(1f / 60f);

        // A dot product near 1 means that the two unit quaternions describe the same rotation,
        // even though the parent has turned by 90 degrees.
        Assert.True(Quaternion.Dot(QuaternionX.Euler(0, 30, 0), held.Transform.Rotation) > 0.9999f);
        // The guide takes x and z from the player, while its height stays at yPos instead of the
        // player's 2.
        Assert.Equal(new Vector3(3, 0.05f, -7), guide.Transform.Position);
    }

    [Fact]
    public void The_ad_checker_swaps_its_objects_once_an_ad_is_ready()
    {
        var ready = new SceneObject("Ready");
        var waiting = new SceneObject("Waiting");
        var holder = new SceneObject("Checker");
        var checker = holder.Add(new UlvoAdChecker { toEnableIfAdAvaiable = ready, toEnableIfAdUnavaiable = waiting });
        int successes = 0;
        checker.successEvent.AddListener(() => successes++);
        GameWorld.Create(() => [ready, waiting, holder]);

        checker.CheckAd();
        World.Current.StepFrames(3);
        // Until an ad is ready the waiting object is shown and checking goes on.
        Assert.Equal((false, true, true), (ready.ActiveSelf, waiting.ActiveSelf, checker.checkingAd));

        // The test sets the flag by hand, and the swap follows on later frames while checking is
        // still on.
        checker.adAvaiable = true;
        World.Current.StepFrames(2);
        Assert.Equal((true, false), (ready.ActiveSelf, waiting.ActiveSelf));

        checker.StopChecking();
        // Success is reported to the listener even though checking has stopped.
        checker.AdSuccessful();
        Assert.Equal((false, 1), (checker.checkingAd, successes));
    }

    /// <summary>
    /// A minimal controller, just enough for the registry to find through the interface.
    /// </summary>
    private sealed class Counter : Component, IUlvoController
    {
        public void Init() { }
    }

    [Fact]
    public void The_registry_lists_only_active_controllers_afresh()
    {
        var on = new SceneObject("On");
        var controller = on.Add(new Counter());
        var off = new SceneObject("Off");
        off.Add(new Counter());
        off.SetActive(false);
        var holder = new SceneObject("Registry");
        var registry = holder.Add(new UlvoControllers());
        GameWorld.Create(() => [on, off, holder]);

        registry.Load();
        // Loading twice must still give one entry: the list is rebuilt rather than extended, and
        // the controller on the inactive object is left out.
        registry.Load();
        Assert.Same(controller, Assert.Single(registry.controllers));
    }

    [Fact]
    public void Wall_shading_and_wall_textures_land_on_the_materials()
    {
        var shared = new Material("wall shader");
        var holder = new SceneObject("Wall");
        var renderer = holder.Add(new MeshRenderer { mesh = new Mesh("cube"), material = new Material("placeholder") });
        holder.Add(
            new Wall
            {
                material = shared,
                right = true,
                back = true,
            }
        );
        GameWorld.Create(() => [holder]);
        World.Current.Step(1f / 60f);

        var own = renderer.material;
        // The wall gives its renderer a separate material, so its side flags do not reach other
        // users of the shared one.
        Assert.NotSame(shared, own);
        // Sides set to true are written as 1 and the unset ones as 0.
        Assert.Equal((1, 0, 0, 1), (own.GetInt(Wall.Right), own.GetInt(Wall.Left), own.GetInt(Wall.Forward), own.GetInt(Wall.Back)));
        Assert.False(shared.HasValue(Wall.Right));

        var inner = new Texture("inner", 1, 1);
        var helper = new MaterialHelper
        {
            innerTexture = inner,
            iTil = 0.25f,
            materials = [shared],
        };
        helper.ChangeWallTextures();
        Assert.Same(inner, shared.GetTexture("_Inside_Base"));
        // No outer texture was given, so that slot stays empty.
        Assert.Null(shared.GetTexture("_Outside"));
        Assert.Equal(0.25f, shared.GetFloat("_Tiling_Inside"));
    }
}
