using System.Reflection;
using System.Text.Json.Nodes;
using NightHaul.Engine;
using NightHaul.Game;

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

    /// <summary>
    /// Forces remote flags the way a delivered configuration does: a remote configuration file beside the profile,
    /// each flag in the record that declares it. A name no record declares is refused (the command line refuses it
    /// first), so a typo cannot pass for a flag left off.
    /// </summary>
    public void SwitchFlags(IReadOnlyDictionary<string, bool> flags)
    {
        if (flags.Count == 0)
            return;
        var file = new JsonObject();
        foreach (var (name, on) in flags)
        {
            var record = FlagRecord(name) ?? throw new ArgumentException($"no remote record has a flag named \"{name}\"");
            if (file[record.Name] is not JsonObject values)
                file[record.Name] = values = new JsonObject();
            values[name] = on;
        }
        File.WriteAllText(Path.Combine(Directory, RemoteConfig.FileName), file.ToJsonString());
    }

    /// <summary>The remote record that declares a flag of this name, or null.</summary>
    public static Type? FlagRecord(string name) =>
        RemoteConfig.Records.FirstOrDefault(t => t.GetField(name, BindingFlags.Public | BindingFlags.Instance)?.FieldType == typeof(bool));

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
