using System.Text.Json;

namespace NightHaul.Engine;

public sealed partial class Profile
{
    private enum ReadOutcome
    {
        Missing,
        Read,
        Unreadable,
    }

    private string MainPath => Path.Combine(directory!, FileName);

    private string BackupPath => Path.Combine(directory!, BackupName);

    private string TemporaryPath => Path.Combine(directory!, TemporaryName);

    /// <summary>
    /// Reads the main file, or the backup when the main file is missing or unreadable. An unreadable file is renamed
    /// aside so that nothing later overwrites it; with neither file readable the profile starts empty.
    /// </summary>
    private ProfileDocument ReadDocument()
    {
        files.CreateDirectory(directory!);
        var main = TryRead(MainPath, out var fromMain);
        var backup = TryRead(BackupPath, out var fromBackup);
        if (main == ReadOutcome.Unreadable)
            SetAside(MainPath);
        if (backup == ReadOutcome.Unreadable)
            SetAside(BackupPath);
        if (fromMain is not null)
            return fromMain;
        if (fromBackup is not null)
        {
            Log.Warning($"Profile: using the backup in {directory}");
            return fromBackup;
        }
        if (main != ReadOutcome.Missing || backup != ReadOutcome.Missing)
            Log.Warning($"Profile: no readable profile in {directory}; starting empty");
        return new ProfileDocument();
    }

    private ReadOutcome TryRead(string path, out ProfileDocument? read)
    {
        read = null;
        try
        {
            if (!files.Exists(path))
                return ReadOutcome.Missing;
            byte[] bytes = files.ReadAllBytes(path);
            if (bytes.Length > 0)
                read = JsonSerializer.Deserialize(bytes, ProfileJson.Readable.ProfileDocument);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Profile: cannot read {path}: {e.Message}");
        }
        if (read is null)
            return ReadOutcome.Unreadable;
        read.Prefs ??= new(StringComparer.Ordinal);
        read.Save ??= new(StringComparer.Ordinal);
        read.Files ??= new(StringComparer.Ordinal);
        return ReadOutcome.Read;
    }

    private void SetAside(string path)
    {
        string stem = Path.GetFileNameWithoutExtension(path);
        for (int n = 1; ; n++)
        {
            string aside = Path.Combine(directory!, $"{stem}.unreadable-{n}.json");
            if (files.Exists(aside))
                continue;
            try
            {
                files.Move(path, aside, overwrite: false);
                Log.Warning($"Profile: set {path} aside as {aside}");
            }
            catch (IOException e)
            {
                Log.Error($"Profile: could not set {path} aside: {e.Message}");
            }
            return;
        }
    }

    // Runs on the writer's thread. Each step leaves a readable profile behind: until the last rename the main file
    // (or, between the two renames, the backup) still holds the previous state.
    private void WriteSnapshot(byte[] snapshot)
    {
        files.CreateDirectory(directory!);
        files.WriteAllBytes(TemporaryPath, snapshot);
        files.FlushToDisk(TemporaryPath);
        if (files.Exists(MainPath))
            files.Move(MainPath, BackupPath, overwrite: true);
        files.Move(TemporaryPath, MainPath, overwrite: true);
    }
}
