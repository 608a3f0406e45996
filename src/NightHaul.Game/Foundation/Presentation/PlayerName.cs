/*
 * Copies the saved name to the tag and the placeholder at start, then lets processNameString
 * handle each finished edit.
 */
namespace NightHaul.Game;

/// <summary>The player's name: shown on their tag, edited in a field, saved cut to 20 characters.</summary>
public sealed class PlayerName : Component
{
    public const int MaxLength = 20;

    public required TextField playerNameInputText;
    public Text? playerNamePlaceholder;
    public Text? playerNameTag;

    protected override void OnStart()
    {
        string name = SavedKeys.Name.Get();
        if (playerNameTag is not null)
            playerNameTag.text = name;
        if (playerNamePlaceholder is not null)
            playerNamePlaceholder.text = name;
        playerNameInputText.onEndEdit.AddListener(_ => processNameString(), this);
    }

    public void processNameString()
    {
        // Cuts the field itself first, because the tag and the saved value are both read back from
        // it: 25 characters become the first 20, and shorter text stays as typed.
        if (playerNameInputText.text.Length > MaxLength)
            playerNameInputText.text = playerNameInputText.text[..MaxLength];
        if (playerNameTag is not null)
            playerNameTag.text = playerNameInputText.text;
        SavedKeys.Name.Set(playerNameInputText.text);
    }
}
