/*
 * Holds the looks of the characters outside the crew: two generations of enemies, the building
 * guards and the hideout's vendors. Hostile looks start from Enemy(name) and use a with expression
 * to override only what sets that character apart, so anything left unset keeps the value Enemy
 * gave it. The lists are filled once, when Cast is initialised, and are then shared by all
 * readers. Agents is ordered by kind number, and Shields tests that same number, so Shield Bearer
 * has to stay at index 5: moving it would give the shield to a different look.
 */
using NightHaul.Content.Art;

namespace NightHaul.Content.Characters;

public static partial class Cast
{
    /// <summary>The older enemy kinds: melee, big, gunner, SWAT, final, gangster and boss, in that order.</summary>
    public static IReadOnlyList<Look> LegacyEnemies { get; } =
    [
        Enemy("Patrolman") with
        {
            Headwear = Headwear.PoliceCap,
            HeadwearColor = Paint.PoliceDark,
            Top = Paint.Police,
            Bottom = Paint.PoliceDark,
            Extras = Extras.Badge | Extras.Belt,
        },
        // The sergeant reads by bulk and a long dark coat under a gold-banded cap.
        Enemy("Sergeant") with
        {
            Head = HeadShape.Wide,
            Build = BodyBuild.Big,
            Garment = Garment.Coat,
            Headwear = Headwear.PoliceCap,
            HeadwearColor = C("#1f2a4d"),
            HeadwearTrim = Paint.Gold,
            Top = C("#27335c"),
            Accent = Paint.Gold,
            Bottom = C("#1f2a4d"),
            Extras = Extras.Badge | Extras.Belt | Extras.Moustache,
            Skin = Paint.SkinTan,
        },
        // The marksman reads by a bright tactical vest, a beret and dark glasses instead of a cap.
        Enemy("Marksman") with
        {
            Headwear = Headwear.Beret,
            HeadwearColor = C("#2b3a66"),
            Mask = Mask.Sunglasses,
            MaskColor = Paint.Black,
            Garment = Garment.Vest,
            Top = C("#7aa6e8"),
            Accent = C("#24305a"),
            Bottom = Paint.PoliceDark,
            Extras = Extras.Belt,
            Skin = Paint.SkinBrown,
        },
        // Dark, but never a black shape: a steel-blue vest over navy, and a pale visor across the helmet.
        Enemy("Swat") with
        {
            Build = BodyBuild.Armoured,
            Headwear = Headwear.SwatHelmet,
            HeadwearColor = C("#2c3656"),
            HeadwearTrim = C("#8fd0ff"),
            Mask = Mask.Balaclava,
            MaskColor = C("#262d48"),
            Garment = Garment.Vest,
            Top = C("#33406a"),
            Bottom = C("#222a44"),
            Accent = C("#6a7898"),
            Extras = Extras.Gloves | Extras.Pouches,
        },
        Enemy("Enforcer") with
        {
            Build = BodyBuild.Armoured,
            Headwear = Headwear.CombatHelmet,
            HeadwearColor = C("#3a3a44"),
            HeadwearTrim = Paint.Danger,
            Mask = Mask.GasMask,
            MaskColor = C("#2a2a30"),
            Top = C("#3a3a44"),
            Bottom = C("#2a2a30"),
            Accent = C("#8c1f2d"),
            Extras = Extras.Gloves,
            Scale = 1.08f,
        },
        Enemy("Gangster") with
        {
            Build = BodyBuild.Slim,
            Headwear = Headwear.BossHat,
            HeadwearColor = C("#54545e"),
            HeadwearTrim = C("#1b1b22"),
            Mask = Mask.Sunglasses,
            Garment = Garment.Suit,
            Top = C("#3c3c46"),
            Bottom = C("#2c2c34"),
            Accent = C("#f2f2f2"),
            Extras = Extras.Tie,
        },
        Enemy("Don") with
        {
            Head = HeadShape.Wide,
            Build = BodyBuild.Big,
            Headwear = Headwear.BossHat,
            HeadwearColor = C("#f2efe6"),
            HeadwearTrim = C("#1b1b22"),
            Mask = Mask.Sunglasses,
            Garment = Garment.Suit,
            Top = C("#f2efe6"),
            Bottom = C("#d8d3c4"),
            Accent = C("#1b1b22"),
            Extras = Extras.Tie | Extras.Chain | Extras.Moustache,
            Scale = 1.15f,
            Skin = Paint.SkinTan,
        },
    ];

    /// <summary>
    /// The six agent kinds, in the order of their kind numbers: melee tier 0, melee tier 1, pistol, SMG, grenadier
    /// and shielded melee (which also carries a shield, see <see cref="Shields"/>).
    /// </summary>
    public static IReadOnlyList<Look> Agents { get; } =
    [
        Enemy("Watchman") with
        {
            Build = BodyBuild.Slim,
            Headwear = Headwear.Cap,
            HeadwearColor = C("#2a2d3a"),
            HeadwearTrim = C("#2a2d3a"),
            Top = C("#c9ced9"),
            Bottom = C("#3a3f52"),
            Extras = Extras.Belt | Extras.Badge,
        },
        Enemy("Riot Officer") with
        {
            Headwear = Headwear.SwatHelmet,
            HeadwearColor = C("#2f4fb8"),
            HeadwearTrim = C("#9cc4ff"),
            Garment = Garment.Vest,
            Top = Paint.Police,
            Accent = C("#20306e"),
            Bottom = Paint.PoliceDark,
            Extras = Extras.Gloves,
        },
        Enemy("Detective") with
        {
            Head = HeadShape.Tall,
            Headwear = Headwear.ShortHair,
            HeadwearColor = C("#6b4226"),
            Garment = Garment.Coat,
            Top = C("#c49a5a"),
            Bottom = C("#5a4a3a"),
            Extras = Extras.Tie,
            Accent = C("#8c2f2f"),
        },
        Enemy("Operator") with
        {
            Headwear = Headwear.Beret,
            HeadwearColor = C("#8c1f3d"),
            Mask = Mask.Sunglasses,
            Garment = Garment.Vest,
            Top = C("#2a2a30"),
            Accent = C("#15151a"),
            Bottom = C("#2a2a30"),
            Extras = Extras.Gloves | Extras.Pouches,
            Skin = Paint.SkinBrown,
        },
        Enemy("Grenadier") with
        {
            Head = HeadShape.Square,
            Build = BodyBuild.Big,
            Headwear = Headwear.CombatHelmet,
            HeadwearColor = C("#5f6b34"),
            HeadwearTrim = C("#3d4422"),
            Mask = Mask.Goggles,
            MaskColor = C("#ff7a2e"),
            Top = C("#6d7a3a"),
            Bottom = C("#4a5228"),
            Extras = Extras.Bandolier | Extras.Belt,
        },
        Enemy("Shield Bearer") with
        {
            Build = BodyBuild.Armoured,
            Headwear = Headwear.SwatHelmet,
            HeadwearColor = C("#2a3550"),
            HeadwearTrim = C("#9cc4ff"),
            Mask = Mask.Visor,
            MaskColor = C("#7fb3e8"),
            Top = C("#2a3550"),
            Bottom = C("#1d2438"),
            Accent = C("#3f4d70"),
            Extras = Extras.Gloves,
        },
    ];

    /// <summary>Which agent kinds carry a shield, by kind number.</summary>
    public static bool Shields(int agentKind) => agentKind == 5;

    /// <summary>Building guards: the gallery's and the bank's.</summary>
    public static IReadOnlyList<Look> Guards { get; } =
    [
        Enemy("Gallery Guard") with
        {
            Headwear = Headwear.PoliceCap,
            HeadwearColor = C("#6b2a2a"),
            HeadwearTrim = C("#2a1a1a"),
            Garment = Garment.Uniform,
            Top = C("#8c3a3a"),
            Accent = C("#5a2222"),
            Bottom = C("#2a1a1a"),
            Extras = Extras.Belt | Extras.Badge,
            Skin = Paint.SkinTan,
        },
        Enemy("Vault Guard") with
        {
            Build = BodyBuild.Big,
            Headwear = Headwear.Cap,
            HeadwearColor = C("#3f4a5a"),
            HeadwearTrim = C("#1b1f26"),
            Mask = Mask.Sunglasses,
            Garment = Garment.Suit,
            Top = C("#4c586b"),
            Accent = C("#e8e8e8"),
            Bottom = C("#2c323d"),
            Extras = Extras.Tie,
        },
    ];

    /// <summary>The hideout's vendors: arms dealer, tailor, fixer and barkeeper.</summary>
    public static IReadOnlyList<Look> Vendors { get; } =
    [
        new Look("Gus the Dealer")
        {
            // Vendors are made with new Look instead of Enemy, so nothing is inherited from the
            // enemy base, and each entry must set Side.Neutral for itself; an entry without it
            // would fall back to the default side of Look. Other properties left out also take the
            // defaults of Look: this dealer names no Bottom or Mask, for example, and only he and
            // Lou choose a head shape. Position tells the roles apart, since the names do not
            // spell them all out: 0 is the arms dealer, 1 the tailor, 2 the fixer and 3 the
            // barkeeper.
            Head = HeadShape.Square,
            Side = Side.Neutral,
            Build = BodyBuild.Big,
            Headwear = Headwear.Bandana,
            HeadwearColor = C("#c8322e"),
            Garment = Garment.Vest,
            Top = C("#e8d8b8"),
            Accent = C("#5a3a2a"),
            Extras = Extras.Beard,
            Skin = Paint.SkinTan,
        },
        new Look("Madame Thread")
        {
            Side = Side.Neutral,
            Build = BodyBuild.Slim,
            Headwear = Headwear.Bun,
            HeadwearColor = C("#2a2a30"),
            Mask = Mask.Sunglasses,
            Garment = Garment.Apron,
            Top = C("#b4325a"),
            Accent = C("#f4e8d8"),
        },
        new Look("Wrench")
        {
            Side = Side.Neutral,
            Headwear = Headwear.Hood,
            HeadwearColor = C("#3a8c5a"),
            Mask = Mask.Goggles,
            MaskColor = C("#ffc233"),
            Top = C("#3a8c5a"),
            Bottom = C("#2a3a32"),
            Extras = Extras.Gloves | Extras.Pouches,
            Skin = Paint.SkinBrown,
        },
        new Look("Lou")
        {
            Head = HeadShape.Tall,
            Side = Side.Neutral,
            Headwear = Headwear.ShortHair,
            HeadwearColor = C("#1b1733"),
            Garment = Garment.Suit,
            Top = C("#2a2540"),
            Accent = C("#f4f4f4"),
            Extras = Extras.Moustache | Extras.Tie,
            Skin = Paint.SkinDark,
        },
    ];
}
