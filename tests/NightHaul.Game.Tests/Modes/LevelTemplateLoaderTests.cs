/*
 * Tests loading a level template by index under a parent object. Each template is a factory that
 * builds a named root with one child, and the loader is asked for valid and invalid indices. The
 * callback notes what hangs under the parent when it runs, which shows whether the copy was ready
 * by then.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Modes;

public class LevelTemplateLoaderTests
{
    private static Template Level(string name, Vector3 at) =>
        new(
            name,
            () =>
            {
                var root = new SceneObject(name);
                root.Transform.Position = at;
                root.AddChild("Marker");
                return root;
            }
        );

    /// <summary>
    /// Two templates make 0 and 1 the valid indices, so 2 and -3 test both ends and must fall back
    /// to the first level.
    /// </summary>
    [Theory]
    [InlineData(1, "Level 1")]
    [InlineData(2, "Level 0")]
    [InlineData(-3, "Level 0")]
    public void The_level_at_the_index_is_copied_before_the_callback_and_an_index_outside_loads_the_first(int index, string loaded)
    {
        var parent = new SceneObject("Parent");
        // The offset makes a wrongly moved copy visible: Level 0 would land at x = 11 instead of
        // 1.
        parent.Transform.Position = new Vector3(10, 0, 0);
        var loader = parent.Add(
            new LevelTemplateLoader
            {
                assetReference =
                [
                    new AssetReference(Level("Level 0", new Vector3(1, 0, 2))),
                    new AssetReference(Level("Level 1", new Vector3(3, 0, 4))),
                ],
            }
        );
        GameWorld.Create(() => [parent]);
        int calls = 0;
        string? found = null;
        loader.LoadLevel(
            () =>
            {
                calls++;
                found = parent.Transform.ChildCount > 0 ? parent.Transform.GetChild(0).Object.Name : null;
            },
            index,
            parent.Transform
        );
        // Loading must not finish within the call itself; the callback arrives only once frames
        // are stepped.
        Assert.Equal(0, calls);
        World.Current.StepFrames(5);
        Assert.Equal(1, calls);
        Assert.Equal(loaded, found);
        var copy = parent.Transform.GetChild(0);
        // The copy keeps its own world placement instead of being moved with the parent.
        Assert.Equal(loaded == "Level 0" ? new Vector3(1, 0, 2) : new Vector3(3, 0, 4), copy.Position);
        Assert.NotNull(copy.Find("Marker"));
    }
}
