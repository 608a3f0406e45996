using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>
/// The word beside the detail window's equipped marks: a gun or a skin is equipped, while a helper, who is always
/// marked, is in the crew.
/// </summary>
public sealed class EquipMarkLabel : Component
{
    public required DetailWindow window;
    public required Text label;

    protected override void OnAfterFrame()
    {
        string text = HideoutText.Get(
            window.archeType_Type == FullScreenUpgrade.ArcheType_Type.HELPER ? "hideout_in_crew" : "hideout_equipped"
        );
        if (label.text != text)
            label.text = text;
    }
}
