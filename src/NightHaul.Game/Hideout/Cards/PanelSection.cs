/*
 * Holds one family's labels, item list and their parent as plain writable fields, without logic of
 * its own; familyKey starts as "helper".
 */
namespace NightHaul.Game;

/// <summary>One family's section of the card collection screen.</summary>
public sealed class PanelSection
{
    public string name = "";
    public string nameKEY = "";
    public string familyKey = "helper";
    public Transform? fullScreenPanelItemsParent;
    public Text? panelNameText;
    public FullScreenUpgrade.ArcheType_Type archeType_type;
    public List<FullScreenPanelItem> panelItems = [];
    public Text? availableText;
}
