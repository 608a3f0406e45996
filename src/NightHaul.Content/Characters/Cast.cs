using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>
/// Every person in the game as a look. Each kind reads apart from the others at a glance from above: by the shape
/// on its head, its build and its main colour. The crew is outlined dark, whoever fights it red.
/// </summary>
public static partial class Cast
{
    private static Color C(string hex) => Color.Hex(hex);

    /// <summary>The look a crew member is dressed in: masked, dark outline.</summary>
    private static Look Crew(string name) => new(name) { Side = Side.Crew };

    private static Look Enemy(string name) => new(name) { Side = Side.Enemy };

    /// <summary>Every look there is, for previews and checks.</summary>
    public static IEnumerable<Look> All =>
        [.. Skins, .. Helpers, BasicHelper, SpecialHelper, .. LegacyEnemies, .. Agents, .. Guards, .. Vendors];
}
