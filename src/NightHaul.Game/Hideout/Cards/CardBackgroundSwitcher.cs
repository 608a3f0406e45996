namespace NightHaul.Game;

/// <summary>Shows the background of a card's family: 0 helper, 1 gun, 2 skin; any other value shows none.</summary>
public sealed class CardBackgroundSwitcher : Component
{
    public SceneObject? helperBG;
    public SceneObject? gunBG;
    public SceneObject? skinBG;

    public void Set(int typeOfCardType)
    {
        helperBG?.SetActive(typeOfCardType == 0);
        gunBG?.SetActive(typeOfCardType == 1);
        skinBG?.SetActive(typeOfCardType == 2);
    }
}
