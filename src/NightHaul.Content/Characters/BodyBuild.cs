namespace NightHaul.Content.Characters;

/// <summary>The build of a body.</summary>
public enum BodyBuild
{
    Slim,
    Regular,
    Big,
    Armoured,
}
