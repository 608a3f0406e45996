/*
 * Ages cache entries by calling SceneBuilt, then tells a kept entry from a rebuilt one by object
 * identity, since each factory returns a new object.
 */
using NightHaul.Content.Art;

namespace NightHaul.Content.Tests.Art;

public sealed class ArtCacheTests
{
    [Fact]
    public void What_recent_scenes_asked_for_is_kept_and_what_none_did_is_let_go()
    {
        object used = new(),
            idle = new(),
            idleLonger = new();
        var first = ArtCache.Get(used, () => new object());
        var idleFirst = ArtCache.Get(idle, () => new object());
        var idleLongerFirst = ArtCache.Get(idleLonger, () => new object());

        for (int scene = 0; scene < ArtCache.KeptScenes; scene++)
        {
            ArtCache.SceneBuilt();
            ArtCache.Get(used, () => new object());
        }
        // Unused for exactly KeptScenes scenes, idle is still kept; idleLonger goes one scene
        // further unrequested and is dropped.
        Assert.Same(idleFirst, ArtCache.Get(idle, () => new object()));
        ArtCache.SceneBuilt();

        Assert.Same(first, ArtCache.Get(used, () => new object()));
        Assert.NotSame(idleLongerFirst, ArtCache.Get(idleLonger, () => new object()));
    }
}
