/*
 * Holds a fixed pool of rival handles as one block of text, one handle to a line.
 */
namespace NightHaul.Content.Scenes.Versus;

/// <summary>The handles the made-up rivals and leaderboard neighbours go by, one a line.</summary>
public static class RivalNames
{
    /// <summary>
    /// The closing quotes' indent is cut from each line, so handles carry no leading spaces; some
    /// contain spaces, so split on line breaks only.
    /// </summary>
    public const string Lines = """
        VelvetCrowbar
        NoisyNed
        Gilda_Grabs
        TwoLeftGloves
        MidnightMarla
        SafeCracka99
        LoboLoot
        Kestrel
        ButterFingers
        Sly Sabine
        DukeOfDrills
        Tiptoe_Tomas
        MonaLootsa
        Brickwise
        Quiet Quinn
        RubberSoles
        Vaultzilla
        Frida.Finder
        GhostInTheVan
        LadderLou
        SnatchBatch
        Pip_the_Pick
        NeonNell
        HushPuppy
        CaptainCrate
        Marlowe77
        LightStep
        Ziggy Zip
        CrookedRook
        BaronVonBag
        """;
}
