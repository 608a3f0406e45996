namespace NightHaul.Playtest.Checks;

/// <summary>Every rule <c>check</c> holds each scene to, in the order their problems are listed.</summary>
internal static class SceneChecks
{
    public static IReadOnlyList<ISceneCheck> All { get; } =
    [new WindowCameraCheck(), new MeshCheck(), new TextKeyCheck(), new SoundCheck(), new WiringCheck()];
}
