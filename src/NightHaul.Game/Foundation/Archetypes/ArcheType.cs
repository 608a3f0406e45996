namespace NightHaul.Game;

/// <summary>One authored card archetype: a helper, a gun or a skin, with its unlock levels and gem price.</summary>
public sealed class ArcheType
{
    public FullScreenUpgrade.ArcheType_Type archeTypeType;
    public Template? modelTemplate;
    public string name = "";
    public Sprite? icon;
    public int unlockedAtLevel;
    public int unlockedAtLevel_isReviving;
    public int unlockedAtLevel_longerTimeToUnlockAll;
    public bool buyWithGems;
    public float premiumPrice;
    public string familyKey = "";
    public string description = "";
    public string descriptionKEY = "";

    /// <summary>The shown map number at which it becomes available under the flags in force.</summary>
    public int UnlockedAtLevel =>
        IterationThree.config.isReviving ? unlockedAtLevel_isReviving
        : IterationThree.config.isLongerTimeToUnlockAll ? unlockedAtLevel_longerTimeToUnlockAll
        : unlockedAtLevel;
}
