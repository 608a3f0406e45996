/*
 * Writes a player's flag, name and place into one row, skipping widgets that are missing.
 */
namespace NightHaul.Game.FakeLeaderboard;

/// <summary>One row of the leaderboard: a flag, a name and a place.</summary>
public sealed class Item : Component
{
    /// <summary>
    /// Leaderboard switches this off to blank the player's destination row until the scroll ends.
    /// </summary>
    public SceneObject? content;
    public Image? icon;
    public Text? username;
    public Counter? placeCounter;

    public void SetInfo(PlayerInfo info, int place)
    {
        if (icon.Exists())
            icon.sprite = info.Country;
        if (username.Exists())
            username.text = info.Username;
        // Jumps straight to the place; the floating row's later SetCount runs from this figure.
        placeCounter?.SetCountImmediate(place);
    }

    public void SetColor(Color color)
    {
        if (username.Exists())
            username.color = color;
        if (placeCounter?.label is { } label && label.Exists())
            label.color = color;
    }
}
