using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Tables.Hideout;

/// <summary>Gives the cards their portraits once the world is live, as the portraits are photographed in it.</summary>
public sealed class CardPortraits : Component
{
    public required List<ArcheType> helpers;
    public required List<ArcheType> guns;
    public required List<ArcheType> skins;

    protected override void OnCreate() => ArchetypeTable.Portray(helpers, guns, skins);
}
