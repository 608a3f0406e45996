/*
 * Checks that saved data survives failed writes and damaged files. Each test opens a profile in
 * its own temporary folder, in some cases through FlakyFiles, which fails at a chosen step of the
 * write. The state on disk is then read back, either by loading a second profile beside the open
 * one or by opening the folder again. The open profile and the log counts are static, so Dispose
 * resets both after each test.
 */
using System.Text;

namespace NightHaul.Engine.Tests.Storage;

public sealed class ProfileDurabilityTests : IDisposable
{
    private readonly ProfileFolder folder = new();

    public void Dispose()
    {
        // Closes the current profile before the folder is deleted.
        folder.Dispose();
        Log.ResetCounts();
    }

    [Theory]
    [InlineData(WriteStep.WriteTemporary)]
    [InlineData(WriteStep.FlushTemporary)]
    [InlineData(WriteStep.KeepBackup)]
    [InlineData(WriteStep.Replace)]
    [ExpectsLoggedErrors]
    public void AWriteThatFailsAtAnyStepLeavesTheOldStateAndIsTriedAgain(WriteStep step)
    {
        var files = new FlakyFiles();
        Profile.Open(folder.Path, files);
        SaveFile.Save("money", 1.0);
        SaveFile.Save("cards", new List<int> { 1, 1 });
        // Puts a good first state on disk, the one that must still be found after the failure.
        Assert.True(Profile.Flush());
        Log.ResetCounts();

        files.FailAt = step;
        SaveFile.Save("money", 2.0);
        SaveFile.Save("cards", new List<int> { 2, 2 });
        // A failed write is reported by the return value and one logged error; no exception
        // reaches the caller.
        Assert.False(Profile.Flush());
        Assert.Equal(1, Log.ErrorCount);

        // What another run of the game would find now, had this one been killed.
        using (var afterKill = Profile.Load(folder.Path))
        {
            var section = afterKill.SaveSection(null, false);
            // Both values must be the old ones. A mix such as money 2.0 with cards 1, 1 would mean
            // the file had been changed in part.
            Assert.Equal(1.0, Profile.Read(section, "money", 0.0, Profile.BuiltInType<double>()));
            Assert.Equal([1, 1], Profile.Read(section, "cards", [], Profile.BuiltInType<List<int>>()));
        }

        files.FailAt = null;
        // Nothing is saved again in between, so the changes must have stayed pending after the
        // failure for this flush to write them.
        Assert.True(Profile.Flush());
        using var afterRetry = Profile.Load(folder.Path);
        Assert.Equal(2.0, Profile.Read(afterRetry.SaveSection(null, false), "money", 0.0, Profile.BuiltInType<double>()));
        // Still the one error from the failed attempt; the retry logs none.
        Assert.Equal(1, Log.ErrorCount);
    }

    [Fact]
    public void AFailedWriteIsRetriedWithoutBeingAsked()
    {
        var files = new FlakyFiles { FailAt = WriteStep.Replace };
        Profile.Open(folder.Path, files);
        Prefs.SetInt("Quality", 3);
        Profile.CommitFrame();
        // No flush is called, so the test polls, for at most five seconds, until the writing done
        // in the background has reached the files.
        Assert.True(SpinWait.SpinUntil(() => files.Writes >= 1, TimeSpan.FromSeconds(5)));
        files.FailAt = null;
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder.File(Profile.FileName)), TimeSpan.FromSeconds(5)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"version\":1,\"prefs\":{\"Audio\":{\"type\":\"int\",\"val")]
    [InlineData("\u0000\u0001garbage")]
    [InlineData("[1,2,3]")]
    public void AnUnreadableProfileIsSetAsideAndTheBackupUsed(string broken)
    {
        Profile.Open(folder.Path);
        Prefs.SetInt("Attempt", 1);
        Assert.True(Profile.Flush());
        Prefs.SetInt("Attempt", 2);
        // The second flush pushes the first state into the backup: the profile now holds Attempt 2
        // and the backup Attempt 1.
        Assert.True(Profile.Flush());
        Profile.Current.Dispose();
        File.WriteAllText(folder.File(Profile.FileName), broken);

        Profile.Open(folder.Path);

        // Reads 1 and not 2, because the newer value was only in the file that has been
        // overwritten.
        Assert.Equal(1, Prefs.GetInt("Attempt"));
        Assert.Equal(broken, File.ReadAllText(folder.File("profile.unreadable-1.json"), Encoding.UTF8));

        // The next save neither overwrites the set-aside file nor loses the backup's state.
        Prefs.SetInt("Attempt", 3);
        Assert.True(Profile.Flush());
        Profile.Open(folder.Path);
        Assert.Equal(3, Prefs.GetInt("Attempt"));
        Assert.Equal(broken, File.ReadAllText(folder.File("profile.unreadable-1.json"), Encoding.UTF8));
    }

    [Fact]
    public void WithBothFilesUnreadableTheProfileStartsEmptyAndKeepsThem()
    {
        Directory.CreateDirectory(folder.Path);
        File.WriteAllText(folder.File(Profile.FileName), "{");
        File.WriteAllText(folder.File("profile.backup.json"), "nonsense");
        File.WriteAllText(folder.File("profile.unreadable-1.json"), "set aside earlier");

        Profile.Open(folder.Path);

        Assert.False(Prefs.HasKey("Attempt"));
        // The number 1 is already taken for the profile, so its file becomes number 2 and the
        // earlier one is left alone. The backup is numbered on its own and gets 1. No new profile
        // file is written by opening.
        Assert.Equal(["profile.backup.unreadable-1.json", "profile.unreadable-1.json", "profile.unreadable-2.json"], folder.Names());
        Assert.Equal("{", File.ReadAllText(folder.File("profile.unreadable-2.json")));
    }
}
