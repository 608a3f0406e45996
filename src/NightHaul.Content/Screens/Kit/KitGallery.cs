using NightHaul.Engine;

namespace NightHaul.Content;

public static class KitGallery
{
    public static IReadOnlyList<SceneObject> Build() => [];
}
