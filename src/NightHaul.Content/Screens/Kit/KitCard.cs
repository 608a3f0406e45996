using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// A card of the collection: the portrait on its family's colour, the level in a star, the name, and the cards
/// gathered towards the next level. A locked card is dimmed behind a lock; a new one carries a tag.
/// </summary>
public sealed class KitCard : Component
{
    public required Image portrait;
    public required Text level;
    public required Text title;
    public required KitBar progress;
    public required SceneObject lockCover;
    public required SceneObject newTag;

    public void SetLevel(int value) => level.text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Cards held against cards needed for the next level; the bar turns green once there are enough.</summary>
    public void SetProgress(int have, int need)
    {
        progress.SetProgress(have, need);
        progress.fill.GetComponent<Image>()!.sprite = KitSprites.ButtonFace(have >= need ? Tone.Go : Tone.Crew);
    }

    public void SetLocked(bool locked) => lockCover.SetActive(locked);

    public void SetNew(bool isNew) => newTag.SetActive(isNew);
}
