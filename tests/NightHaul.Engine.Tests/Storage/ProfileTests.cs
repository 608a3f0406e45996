/*
 * Covers the stored profile as the game uses it: Prefs and SaveFile change the current profile in
 * memory, and a flush or the end of a frame writes it to one file. Tests open a profile in a
 * temporary folder, change values, and open the folder again or load a second profile to see what
 * reached the disk. Prefs and each named save file are separate sections, so the same key can
 * exist in several of them. The current profile is static, which is why each test sets its own and
 * Dispose closes it.
 */
namespace NightHaul.Engine.Tests.Storage;

public sealed class ProfileTests : IDisposable
{
    private readonly ProfileFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryTypeRoundTripsThroughTheFile()
    {
        // Has a fraction of 0.8912345 s and an offset of two hours, so rounding to milliseconds or
        // converting to UTC would be noticed.
        var moment = new DateTimeOffset(2026, 3, 4, 5, 6, 7, 891, TimeSpan.FromHours(2)).AddTicks(2345);
        var cards = new List<CardEntry> { new(1, 2, 7), new(2, 0, 0) };
        Profile.Open(folder.Path);
        // Stored as 0 and read below with a default of 1, so a lost value cannot pass for a stored
        // zero.
        Prefs.SetInt("Audio", 0);
        Prefs.SetFloat("Volume", 0.3f);
        Prefs.SetString("PreviousSession", "3;4");
        Prefs.SetDate("BetterWeaponTimer", moment);
        SaveFile.Save("StartingMoney", 12345.678901234);
        SaveFile.Save("Equipped_gun", 3);
        SaveFile.Save("DPSIncrement", 1.5e-7f);
        SaveFile.Save("Seen", true);
        SaveFile.Save("AC_guns_levels", "1,0,2");
        SaveFile.Save("ValuablesStolen", new List<bool> { true, false, true });
        SaveFile.Save("Slots", new List<int> { -1, 0, int.MaxValue });
        // JSON has no number form for NaN or infinity, so these need a form of their own in the
        // file.
        SaveFile.Save("Prices", new List<double> { 0.1, double.NaN, double.PositiveInfinity });
        SaveFile.Save("Names", new List<string> { "a", "", "é\"" });
        SaveFile.Save("When", moment.UtcDateTime);
        // A list of a custom record is not a built-in type, so the caller passes its JSON type
        // information, here and again when loading.
        SaveFile.Save("CardInventoryItems", cards, StorageTestJson.Default.ListCardEntry);
        SaveFile.Save("HELPER_3SavedPrice", 7400.0, "prices.save");
        Assert.True(Profile.Flush());

        // Opening again makes the reads below come from the file and not from the values just set.
        Profile.Open(folder.Path);

        Assert.Equal(0, Prefs.GetInt("Audio", 1));
        Assert.Equal(0.3f, Prefs.GetFloat("Volume"));
        Assert.Equal("3;4", Prefs.GetString("PreviousSession"));
        Assert.True(Prefs.TryGetDate("BetterWeaponTimer", out var date));
        Assert.Equal(moment, date);
        // Two DateTimeOffset values are equal when they mean the same instant, so the offset needs
        // its own check.
        Assert.Equal(moment.Offset, date.Offset);
        Assert.Equal(12345.678901234, SaveFile.Load("StartingMoney", 0.0));
        Assert.Equal(3, SaveFile.Load("Equipped_gun", 0));
        Assert.Equal(1.5e-7f, SaveFile.Load("DPSIncrement", 0f));
        Assert.True(SaveFile.Load("Seen", false));
        Assert.Equal("1,0,2", SaveFile.Load("AC_guns_levels", ""));
        Assert.Equal([true, false, true], SaveFile.Load("ValuablesStolen", new List<bool>()));
        Assert.Equal([-1, 0, int.MaxValue], SaveFile.Load("Slots", new List<int>()));
        Assert.Equal([0.1, double.NaN, double.PositiveInfinity], SaveFile.Load("Prices", new List<double>()));
        Assert.Equal(["a", "", "é\""], SaveFile.Load("Names", new List<string>()));
        Assert.Equal(moment.UtcDateTime, SaveFile.Load("When", default(DateTime)));
        // DateTime equality ignores Kind, so it is checked separately.
        Assert.Equal(DateTimeKind.Utc, SaveFile.Load("When", default(DateTime)).Kind);
        Assert.Equal(cards, SaveFile.Load("CardInventoryItems", [], StorageTestJson.Default.ListCardEntry));
        Assert.Equal(7400.0, SaveFile.Load("HELPER_3SavedPrice", 0.0, "prices.save"));
        // The key was saved to prices.save and must not appear in the default save file.
        Assert.False(SaveFile.KeyExists("HELPER_3SavedPrice"));

        // Numbers and dates are written the same whatever the culture of the machine.
        string text = File.ReadAllText(folder.File(Profile.FileName));
        Assert.Contains("12345.678901234", text);
        Assert.Contains("\"1,0,2\"", text);
    }

    [Fact]
    public void AValueOfAnotherTypeOrAMissingOneReadsAsTheDefault()
    {
        Profile.Open(folder.Path);
        Prefs.SetFloat("f", 2.5f);
        Prefs.SetString("s", "12");
        SaveFile.Save("i", 7);
        SaveFile.Save("bools", new List<bool> { true });

        // No conversion is attempted between types: 2.5 is not cut to 2, and the text "12" is not
        // parsed.
        Assert.Equal(-1, Prefs.GetInt("f", -1));
        Assert.Equal(-1, Prefs.GetInt("s", -1));
        Assert.Equal(9f, Prefs.GetFloat("missing", 9f));
        // Even an int is not widened to a double; 7 reads as the default 0.5.
        Assert.Equal(0.5, SaveFile.Load("i", 0.5));
        Assert.Equal("none", SaveFile.Load("i", "none"));
        Assert.Empty(SaveFile.Load("bools", new List<int>()));
        Assert.Equal(4, SaveFile.Load("i", 4, "no such file"));
        Assert.False(Prefs.TryGetDate("s", out _));
        // Prefs and save files are separate sections.
        Assert.False(Prefs.HasKey("i"));
        // The key f exists in Prefs only, so the save file answers with the default.
        Assert.Equal(-3f, SaveFile.Load("f", -3f));
    }

    [Fact]
    public void KeysAndFilesCanBeDeleted()
    {
        Profile.Open(folder.Path);
        Prefs.SetInt("a", 1);
        Prefs.SetInt("b", 2);
        SaveFile.Save("k", 1, "named");
        // The same key goes into a named file and the default one, to show below that deleting
        // from one leaves the other.
        SaveFile.Save("k", 1);
        Prefs.DeleteKey("a");
        Assert.False(Prefs.HasKey("a"));
        Assert.True(Prefs.HasKey("b"));
        Prefs.DeleteAll();
        Assert.False(Prefs.HasKey("b"));

        Assert.True(SaveFile.FileExists("named"));
        SaveFile.DeleteKey("k", "named");
        // Only the key is tested here; the whole named file is removed in the next step.
        Assert.False(SaveFile.KeyExists("k", "named"));
        SaveFile.DeleteFile("named");
        Assert.False(SaveFile.FileExists("named"));
        Assert.True(SaveFile.KeyExists("k"));
        SaveFile.DeleteFile();
        Assert.False(SaveFile.FileExists());
        Assert.True(Profile.Flush());

        // The deletions must have been written as well, or the old entries would come back on
        // reopening.
        Profile.Open(folder.Path);
        Assert.False(SaveFile.KeyExists("k") || Prefs.HasKey("b") || SaveFile.FileExists("named"));
    }

    [Fact]
    public void AllOfAFramesChangesReachTheDiskInOneWrite()
    {
        // Must come before Profile.Open, since a fresh world also puts a fresh in-memory profile
        // in place.
        var world = TestWorld.Create();
        var files = new FlakyFiles();
        Profile.Open(folder.Path, files);
        for (int i = 0; i < 100; i++)
        {
            Prefs.SetInt($"p{i}", i);
            SaveFile.Save($"s{i}", i, "named");
        }
        // The end of this step hands the frame's 200 changes over for writing as one state.
        world.Step(1f / 60);
        // Waits for that write, so the count is settled before it is read.
        Assert.True(Profile.Current.FlushWrites());
        Assert.Equal(1, files.Writes);

        // Frames without changes must not write, so the count stays at 1.
        world.StepFrames(3);
        Assert.True(Profile.Current.FlushWrites());
        Assert.Equal(1, files.Writes);

        using var other = Profile.Load(folder.Path);
        // The last key of each loop stands for the rest; it is read through a second profile,
        // hence from the disk.
        Assert.Equal(99, Profile.Read(other.Prefs, "p99", 0, Profile.BuiltInType<int>()));
        Assert.Equal(99, Profile.Read(other.SaveSection("named", false), "s99", 0, Profile.BuiltInType<int>()));
    }

    [Fact]
    public void ASecondRunningCopyIsRefused()
    {
        Profile.Open(folder.Path);
        // The lock is separate from opening: a second profile can load the same folder below and
        // is refused only when it asks for the lock.
        Assert.True(Profile.TryLockInstance(out string message));
        Assert.Equal("", message);

        using (var second = Profile.Load(folder.Path))
        {
            Assert.False(second.TryLock(out message));
            Assert.Contains("already running", message);
        }

        // Disposing the holder frees the lock, so the next copy can take it without waiting.
        Profile.Current.Dispose();
        using var third = Profile.Load(folder.Path);
        Assert.True(third.TryLock(out _));
    }

    [Fact]
    public void TheProfileInMemoryAndItsFolderStartEmptyInEveryFreshWorld()
    {
        TestWorld.Create();
        Prefs.SetInt("Tutorial", 1);
        string save = Path.Combine(Profile.DataDirectory, "gamedata.json");
        // Written directly to the folder, past the profile, to show that loose files there are
        // cleared too and not only the values in memory.
        File.WriteAllText(save, "{}");
        Assert.False(Profile.Current.IsPersistent);
        TestWorld.Create();
        Assert.False(Prefs.HasKey("Tutorial"));
        Assert.False(File.Exists(save));
        // The path is built again because DataDirectory may name another folder after the second
        // Create; neither the old nor the new one may hold the file.
        Assert.False(File.Exists(Path.Combine(Profile.DataDirectory, "gamedata.json")));
    }
}
