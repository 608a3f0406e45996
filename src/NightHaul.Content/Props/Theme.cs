using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Props;

/// <summary>The look of one building: its floor, its walls and the furniture its rooms are dressed with.</summary>
public sealed record Theme(
    string Name,
    FloorPattern Floor,
    Color FloorMain,
    Color FloorSecond,
    Color Wall,
    Color Trim,
    IReadOnlyList<Prop> Furniture
)
{
    public Texture FloorTexture => Textures.Floor(Floor, FloorMain, FloorSecond);

    public Texture TrimTexture => Textures.Trim(Wall, Trim);
}
