/*
 * Runs once at creation and, when newEnemySystem is on, hides the timer and copies its rectangle
 * to the counter, so the counter takes over its exact place and size.
 */
namespace NightHaul.Game;

/// <summary>Under the new enemy system the level shows the helper counter where the alarm timer was.</summary>
public partial class NoAlarmABTestUIReorganizer : Component
{
    protected override void OnCreate()
    {
        if (!EnemyTypes.config.newEnemySystem)
            return;
        var timer = Child("Alarm Timer");
        var count = Child("Companion Count");
        timer?.SetActive(false);
        // If either rectangle is missing the counter keeps its authored place, but the timer is
        // hidden all the same.
        if (timer?.GetComponent<UiRect>() is { } from && count?.GetComponent<UiRect>() is { } to)
        {
            to.pivot = from.pivot;
            to.anchorMin = from.anchorMin;
            to.anchorMax = from.anchorMax;
            to.anchoredPosition = from.anchoredPosition;
            to.sizeDelta = from.sizeDelta;
        }
    }

    private SceneObject? Child(string name)
    {
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).Object.Name == name)
                return Transform.GetChild(i).Object;
        return null;
    }
}
