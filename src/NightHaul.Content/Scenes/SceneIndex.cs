namespace NightHaul.Content.Scenes;

/// <summary>Build indices of the scenes, as the game loads them.</summary>
public static class SceneIndex
{
    /// <summary>A lit room to try the window, the renderer and the hosts on until the real scenes arrive.</summary>
    public const int TemporaryRoom = 0;

    /// <summary>The scene the game opens on.</summary>
    public const int First = TemporaryRoom;
}
