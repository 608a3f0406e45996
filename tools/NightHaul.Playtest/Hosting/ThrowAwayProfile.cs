using NightHaul.Engine;

namespace NightHaul.Playtest.Hosting;

/// <summary>
/// A fresh, empty folder for the game's saved state, removed afterwards, so a playtest never reads or changes a
/// developer's own profile and every run starts from the same place.
/// </summary>
internal sealed class ThrowAwayProfile : IDisposable
{
    /// <summary>Where local application data lives on Linux; pointing it here keeps any default path inside.</summary>
    private const string DataHome = "XDG_DATA_HOME";

    private readonly string? previousDataHome;

    private ThrowAwayProfile(string directory)
    {
        Directory = directory;
        previousDataHome = Environment.GetEnvironmentVariable(DataHome);
        Environment.SetEnvironmentVariable(DataHome, directory);
        Open(directory);
    }

    public string Directory { get; }

    public static ThrowAwayProfile Create()
    {
        string directory = Path.Combine(Path.GetTempPath(), $"nighthaul-playtest-{Guid.NewGuid():N}");
        System.IO.Directory.CreateDirectory(directory);
        return new ThrowAwayProfile(directory);
    }

    /// <summary>Makes the game save into the folder; the data-home variable above covers any other default path.</summary>
    private static void Open(string directory) => Profile.Open(directory);

    public void Dispose()
    {
        Profile.Flush();
        Environment.SetEnvironmentVariable(DataHome, previousDataHome);
        try
        {
            System.IO.Directory.Delete(Directory, recursive: true);
        }
        catch (IOException)
        {
            // A writer still finishing is no reason to fail a run; the folder is in the temporary directory.
        }
        catch (UnauthorizedAccessException) { }
    }
}
