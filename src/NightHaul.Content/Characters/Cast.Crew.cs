using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

public static partial class Cast
{
    /// <summary>The robber's eight skins, in card slot order.</summary>
    public static IReadOnlyList<Look> Skins { get; } =
    [
        Crew("Midnight") with
        {
            Headwear = Headwear.Beanie,
            HeadwearColor = C("#1e1c2a"),
            HeadwearTrim = C("#2c2a3c"),
            Mask = Mask.EyeMask,
            Garment = Garment.Striped,
            Top = C("#24222f"),
            Accent = C("#eeeeee"),
            Bottom = C("#2a2f4a"),
            Extras = Extras.Sack,
        },
        Crew("Red Fox") with
        {
            Build = BodyBuild.Slim,
            Headwear = Headwear.Hood,
            HeadwearColor = C("#d9482b"),
            Mask = Mask.FaceCover,
            MaskColor = C("#f2a03d"),
            Top = C("#d9482b"),
            Bottom = C("#3b2a2a"),
            Shoes = C("#f2f2f2"),
            Skin = Paint.SkinTan,
        },
        Crew("Velvet Jazz") with
        {
            Headwear = Headwear.BossHat,
            HeadwearColor = C("#5a2d8c"),
            HeadwearTrim = C("#ffc233"),
            Mask = Mask.Sunglasses,
            Garment = Garment.Suit,
            Top = C("#6b35a6"),
            Bottom = C("#40206b"),
            Accent = C("#f5f0ff"),
            Extras = Extras.Tie,
            Skin = Paint.SkinBrown,
        },
        Crew("Top Dog") with
        {
            Head = HeadShape.Wide,
            Build = BodyBuild.Big,
            Headwear = Headwear.Cap,
            HeadwearColor = C("#ffc233"),
            HeadwearTrim = C("#1b1733"),
            Mask = Mask.EyeMask,
            Garment = Garment.Tracksuit,
            Top = C("#2e9e5b"),
            Bottom = C("#2e9e5b"),
            Accent = C("#ffffff"),
            Extras = Extras.Chain,
        },
        Crew("Ghost") with
        {
            Headwear = Headwear.Bald,
            Mask = Mask.Balaclava,
            MaskColor = C("#f4f4f8"),
            Garment = Garment.Tracksuit,
            Top = C("#e9e9f2"),
            Bottom = C("#cfd0dc"),
            Accent = C("#2fc4d6"),
            Shoes = C("#2fc4d6"),
            Extras = Extras.Gloves,
        },
        Crew("Duchess") with
        {
            Head = HeadShape.Tall,
            Build = BodyBuild.Slim,
            Headwear = Headwear.Bun,
            HeadwearColor = C("#f06fa8"),
            Mask = Mask.EyeMask,
            Garment = Garment.Coat,
            Top = C("#1f8f8f"),
            Bottom = C("#15595c"),
            Accent = C("#ffc233"),
            Skin = Paint.SkinPale,
        },
        Crew("Brick") with
        {
            Head = HeadShape.Square,
            Build = BodyBuild.Armoured,
            Headwear = Headwear.CombatHelmet,
            HeadwearColor = C("#6d7a3a"),
            HeadwearTrim = C("#4a5228"),
            Mask = Mask.Goggles,
            MaskColor = C("#f2a03d"),
            Top = C("#57612f"),
            Bottom = C("#3d4422"),
            Accent = C("#7d8a45"),
            Extras = Extras.Pouches,
            Skin = Paint.SkinDark,
        },
        Crew("Neon") with
        {
            Headwear = Headwear.Mohawk,
            HeadwearColor = C("#8cff3a"),
            Mask = Mask.Sunglasses,
            MaskColor = C("#ff3ab0"),
            Garment = Garment.Vest,
            Top = C("#1b1733"),
            Accent = C("#ff3ab0"),
            Bottom = C("#1b1733"),
            Extras = Extras.Belt | Extras.Gloves,
        },
    ];

    /// <summary>The sixteen helpers, in card slot order; each has its own name and look.</summary>
    public static IReadOnlyList<Look> Helpers { get; } =
    [
        Crew("Pip") with
        {
            Headwear = Headwear.Beanie,
            HeadwearColor = C("#2fc4d6"),
            HeadwearTrim = C("#1f9fb0"),
            Mask = Mask.EyeMask,
            Top = C("#2fc4d6"),
            Extras = Extras.Sack,
        },
        Crew("Mango") with
        {
            Headwear = Headwear.Beanie,
            HeadwearColor = C("#ff9a2e"),
            HeadwearTrim = C("#e07812"),
            Mask = Mask.EyeMask,
            Top = C("#ff9a2e"),
            Bottom = C("#5a3a2a"),
            Extras = Extras.Sack,
            Skin = Paint.SkinTan,
        },
        Crew("Lime") with
        {
            Build = BodyBuild.Slim,
            Headwear = Headwear.Beanie,
            HeadwearColor = C("#8ee04a"),
            HeadwearTrim = C("#5fb02a"),
            Mask = Mask.EyeMask,
            Top = C("#8ee04a"),
            Bottom = C("#2d4a2a"),
        },
        Crew("Bolt") with
        {
            Headwear = Headwear.Cap,
            HeadwearColor = C("#ffd83a"),
            HeadwearTrim = C("#1b1733"),
            Mask = Mask.Goggles,
            MaskColor = C("#2fc4d6"),
            Top = C("#ffd83a"),
            Garment = Garment.Tracksuit,
            Accent = C("#1b1733"),
            Bottom = C("#1b1733"),
        },
        Crew("Rosa") with
        {
            Build = BodyBuild.Slim,
            Headwear = Headwear.Ponytail,
            HeadwearColor = C("#c8322e"),
            Mask = Mask.EyeMask,
            Garment = Garment.Striped,
            Top = C("#f2f2f2"),
            Accent = C("#c8322e"),
            Bottom = C("#27294a"),
        },
        Crew("Tank") with
        {
            Head = HeadShape.Square,
            Build = BodyBuild.Big,
            Headwear = Headwear.Bald,
            Skin = Paint.SkinBrown,
            Garment = Garment.Vest,
            Top = C("#7a4fd0"),
            Accent = C("#3b2a6b"),
            Extras = Extras.Beard | Extras.Belt,
        },
        Crew("Whisper") with
        {
            Build = BodyBuild.Slim,
            Headwear = Headwear.Hood,
            HeadwearColor = C("#5d6275"),
            Mask = Mask.FaceCover,
            MaskColor = C("#2a2c36"),
            Top = C("#5d6275"),
            Bottom = C("#2a2c36"),
        },
        Crew("Dash") with
        {
            Head = HeadShape.Tall,
            Headwear = Headwear.SpikyHair,
            HeadwearColor = C("#3a6bff"),
            Garment = Garment.Tracksuit,
            Top = C("#3a6bff"),
            Accent = C("#ffffff"),
            Bottom = C("#3a6bff"),
            Mask = Mask.EyeMask,
        },
        Crew("Nana") with
        {
            Head = HeadShape.Tall,
            Headwear = Headwear.Bun,
            HeadwearColor = C("#e8e8f0"),
            Garment = Garment.Coat,
            Top = C("#b48ee0"),
            Bottom = C("#6d5a8a"),
            Mask = Mask.Sunglasses,
            Skin = Paint.SkinPale,
        },
        Crew("Biscuit") with
        {
            Headwear = Headwear.Afro,
            HeadwearColor = C("#4a2e1c"),
            Skin = Paint.SkinDark,
            Mask = Mask.EyeMask,
            Top = C("#ffc233"),
            Bottom = C("#7a4a2e"),
        },
        Crew("Chip") with
        {
            Head = HeadShape.Wide,
            Headwear = Headwear.Beret,
            HeadwearColor = C("#d12f3f"),
            Garment = Garment.Striped,
            Top = C("#1f2a5a"),
            Accent = C("#f2f2f2"),
            Extras = Extras.Moustache,
        },
        Crew("Sable") with
        {
            Headwear = Headwear.Bandana,
            HeadwearColor = C("#222030"),
            Mask = Mask.Balaclava,
            MaskColor = C("#33305a"),
            Top = C("#33305a"),
            Extras = Extras.Gloves | Extras.Belt,
        },
        Crew("Moose") with
        {
            Head = HeadShape.Wide,
            Build = BodyBuild.Big,
            Headwear = Headwear.Beanie,
            HeadwearColor = C("#8a5a33"),
            HeadwearTrim = C("#6b4226"),
            Mask = Mask.EyeMask,
            Top = C("#c7834a"),
            Bottom = C("#4a3b2e"),
            Extras = Extras.Backpack,
        },
        Crew("Vex") with
        {
            Build = BodyBuild.Slim,
            Headwear = Headwear.Mohawk,
            HeadwearColor = C("#ff4fd8"),
            Mask = Mask.EyeMask,
            Top = C("#2a2540"),
            Garment = Garment.Vest,
            Accent = C("#ff4fd8"),
        },
        Crew("Doc") with
        {
            Headwear = Headwear.ShortHair,
            HeadwearColor = C("#b9bcc8"),
            Mask = Mask.Goggles,
            MaskColor = C("#5fe084"),
            Garment = Garment.Apron,
            Top = C("#5fe084"),
            Accent = C("#f4f4f4"),
            Extras = Extras.Gloves,
        },
        Crew("Kite") with
        {
            Build = BodyBuild.Slim,
            Headwear = Headwear.Cap,
            HeadwearColor = C("#17a398"),
            HeadwearTrim = C("#0f6f68"),
            Mask = Mask.EyeMask,
            Top = C("#f4efe2"),
            Bottom = C("#17a398"),
            Extras = Extras.Backpack,
            Skin = Paint.SkinTan,
        },
    ];

    /// <summary>The helper hired before the cards: the crew's colour, masked, with a sack.</summary>
    public static Look BasicHelper { get; } =
        Crew("Helper") with
        {
            Headwear = Headwear.Beanie,
            HeadwearColor = Paint.Crew,
            HeadwearTrim = Paint.Crew.Shade(-0.2f),
            Mask = Mask.EyeMask,
            Top = Paint.Crew.Shade(-0.1f),
            Bottom = Paint.Panel,
            Extras = Extras.Sack,
        };

    /// <summary>The timed helper: gold, caped, unmistakable.</summary>
    public static Look SpecialHelper { get; } =
        Crew("Golden Helper") with
        {
            Headwear = Headwear.Beanie,
            HeadwearColor = Paint.Gold,
            HeadwearTrim = Paint.Gold.Shade(-0.25f),
            Mask = Mask.EyeMask,
            Top = Paint.Gold,
            Bottom = Paint.Gold.Shade(-0.4f),
            Accent = Paint.Danger,
            Extras = Extras.Cape | Extras.Sack,
            Scale = 1.05f,
        };
}
