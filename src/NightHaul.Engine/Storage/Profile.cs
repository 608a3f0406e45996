using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace NightHaul.Engine;

/// <summary>
/// The player's saved state: the preferences, the default save file and the named save files, as sections of one
/// <c>profile.json</c> so that they can never fall out of step.
/// </summary>
/// <remarks>
/// Changes stay in memory until the frame's saving step (<see cref="CommitFrame"/>), which hands one snapshot of
/// all of them to a background writer. The writer puts it in a temporary file, flushes it to disk, keeps the
/// previous file as a backup and renames the new one into place, so a kill or a failed write at any moment leaves
/// the old state or the new one, never a mixture. A file that cannot be read is set aside, never overwritten, and
/// the backup used instead.
/// <para>Until a host opens one, <see cref="Current"/> is a profile that lives in memory only.</para>
/// </remarks>
public sealed partial class Profile : IDisposable
{
    public const string FileName = "profile.json";
    private const string BackupName = "profile.backup.json";
    private const string TemporaryName = "profile.json.tmp";
    private const string LockName = "profile.lock";

    private static readonly TimeSpan FlushTimeout = TimeSpan.FromSeconds(10);
    private static Profile? current;
    private static int scratchFolders;

    private readonly IProfileFileSystem files;
    private readonly ProfileWriter? writer;
    private ProfileDocument document = new();
    private FileStream? instanceLock;
    private bool dirty;
    private string? directory;

    static Profile() => ProcessState.OnReset(ResetCurrent);

    private Profile(string? directory, IProfileFileSystem files)
    {
        this.directory = directory;
        this.files = files;
        if (directory is not null)
        {
            writer = new ProfileWriter(WriteSnapshot, Path.Combine(directory, FileName));
            document = ReadDocument();
        }
    }

    /// <summary>The profile that preferences and save files read and write.</summary>
    public static Profile Current => current ??= new Profile(null, DiskFileSystem.Instance);

    /// <summary>Where a profile lives unless a host or a tool says otherwise.</summary>
    public static string DefaultDirectory => Path.Combine(LocalDataRoot(), "NightHaul");

    /// <summary>
    /// The user's local application data folder, created if need be. Never a relative path: a profile must not land
    /// in whatever folder the game was started from.
    /// </summary>
    private static string LocalDataRoot()
    {
        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        if (Path.IsPathRooted(root))
            return root;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.IsPathRooted(home) ? Path.Combine(home, ".local", "share") : Path.GetTempPath();
    }

    /// <summary>The folder of the current profile, for files of its own such as a level's JSON save.</summary>
    public static string DataDirectory => Current.Directory;

    /// <summary>
    /// The folder this profile lives in. A profile in memory gets a scratch folder of its own under the temporary
    /// folder, removed with the profile, so that files written there do not outlive it either.
    /// </summary>
    public string Directory
    {
        get
        {
            directory ??= Path.Combine(
                Path.GetTempPath(),
                $"NightHaul-{Environment.ProcessId}-{Interlocked.Increment(ref scratchFolders)}"
            );
            files.CreateDirectory(directory);
            return directory;
        }
    }

    /// <summary>Whether changes reach a file (false for the profile in memory).</summary>
    public bool IsPersistent => writer is not null;

    /// <summary>Opens the profile in the given folder and makes it current; the previous one is written out and closed.</summary>
    public static Profile Open(string directory) => Open(directory, DiskFileSystem.Instance);

    /// <summary>Opens the profile in <see cref="DefaultDirectory"/> and makes it current.</summary>
    public static Profile OpenDefault() => Open(DefaultDirectory);

    /// <summary>
    /// Claims the folder for this run of the game and only then reads its profile and makes it current. False, with
    /// a message for the player, when another running copy holds it; nothing is read or set aside then.
    /// </summary>
    public static bool TryOpenExclusive(string directory, out string message)
    {
        if (!TryTakeLock(directory, out var held, out message))
            return false;
        var profile = Open(directory);
        profile.instanceLock = held;
        return true;
    }

    internal static Profile Open(string directory, IProfileFileSystem files)
    {
        // The previous profile is written out first, so that opening the same folder again finds its last changes.
        current?.Dispose();
        current = Load(directory, files);
        return current;
    }

    /// <summary>Reads the profile in a folder without making it current, as another run of the game would.</summary>
    internal static Profile Load(string directory, IProfileFileSystem? files = null) => new(directory, files ?? DiskFileSystem.Instance);

    /// <summary>Waits until every committed change is on disk; true when it is. Call on quitting.</summary>
    public static bool Flush()
    {
        Current.CommitNow();
        return Current.FlushWrites();
    }

    /// <summary>
    /// Claims the current profile for this run of the game. False, with a message for the player, when another
    /// running copy holds it.
    /// </summary>
    public static bool TryLockInstance(out string message) => Current.TryLock(out message);

    /// <summary>Hands this frame's changes to the writer, all together; nothing happens on a frame without changes.</summary>
    internal static void CommitFrame() => current?.CommitNow();

    /// <summary>Writes out what is pending, stops the writer and lets go of the instance lock.</summary>
    public void Dispose()
    {
        CommitNow();
        writer?.Stop(FlushTimeout);
        instanceLock?.Dispose();
        instanceLock = null;
        if (!IsPersistent && directory is not null)
            RemoveScratchFolder(directory);
        if (current == this)
            current = null;
    }

    private static void RemoveScratchFolder(string folder)
    {
        try
        {
            if (System.IO.Directory.Exists(folder))
                System.IO.Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Profile: could not remove the scratch folder {folder}: {e.Message}");
        }
    }

    internal bool FlushWrites() => writer?.Flush(FlushTimeout) ?? true;

    internal void CommitNow()
    {
        if (!dirty)
            return;
        dirty = false;
        writer?.Submit(JsonSerializer.SerializeToUtf8Bytes(document, ProfileJson.Readable.ProfileDocument));
    }

    /// <summary>Claims the profile for this process; see <see cref="TryLockInstance"/>.</summary>
    public bool TryLock(out string message)
    {
        message = "";
        if (instanceLock is not null || writer is null)
            return true;
        if (!TryTakeLock(Directory, out var held, out message))
            return false;
        instanceLock = held;
        return true;
    }

    private static bool TryTakeLock(string folder, out FileStream? held, out string message)
    {
        message = "";
        held = null;
        try
        {
            System.IO.Directory.CreateDirectory(folder);
            held = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException)
        {
            message = "Night Haul is already running. Close the other window first.";
            return false;
        }
        catch (UnauthorizedAccessException e)
        {
            message = $"Night Haul cannot use its save folder: {e.Message}";
            return false;
        }
    }

    // Between tests and playtest runs the profile is put back as a fresh start of the game would find it: one in
    // memory starts empty, one on disk is read again.
    private static void ResetCurrent()
    {
        if (current is null)
            return;
        if (!current.IsPersistent)
        {
            current.Dispose();
            return;
        }
        current.CommitNow();
        current.FlushWrites();
        current.document = current.ReadDocument();
    }

    // ---- values, shared by the preferences and the save files ----

    internal Dictionary<string, StoredValue> Prefs => document.Prefs;

    /// <summary>The default save file for null, else the named one; null when a named file does not exist and create is false.</summary>
    internal Dictionary<string, StoredValue>? SaveSection(string? file, bool create)
    {
        if (file is null)
            return document.Save;
        if (document.Files.TryGetValue(file, out var section))
            return section;
        if (!create)
            return null;
        section = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        document.Files[file] = section;
        return section;
    }

    internal static T Read<T>(Dictionary<string, StoredValue>? section, string key, T defaultValue, JsonTypeInfo<T> type)
    {
        if (section is null || !section.TryGetValue(key, out var stored) || stored.Type != TypeName.Of(type.Type))
            return defaultValue;
        try
        {
            return stored.Value.Deserialize(type) ?? defaultValue;
        }
        catch (JsonException e)
        {
            Log.Warning($"Saved value '{key}' does not read as {stored.Type}: {e.Message}");
            return defaultValue;
        }
    }

    internal void Write<T>(Dictionary<string, StoredValue> section, string key, T value, JsonTypeInfo<T> type)
    {
        section[key] = new StoredValue(TypeName.Of(type.Type), JsonSerializer.SerializeToElement(value, type));
        dirty = true;
    }

    internal bool Remove(Dictionary<string, StoredValue>? section, string key)
    {
        bool removed = section?.Remove(key) ?? false;
        dirty |= removed;
        return removed;
    }

    internal void ClearPrefs()
    {
        dirty |= document.Prefs.Count > 0;
        document.Prefs.Clear();
    }

    internal void DeleteSaveFile(string? file)
    {
        if (file is null)
        {
            dirty |= document.Save.Count > 0;
            document.Save.Clear();
        }
        else
            dirty |= document.Files.Remove(file);
    }

    internal static JsonTypeInfo<T> BuiltInType<T>() =>
        ProfileJson.Readable.GetTypeInfo(typeof(T)) as JsonTypeInfo<T>
        ?? throw new NotSupportedException(
            $"{typeof(T).Name} is not one of the built-in saved types; pass its JsonTypeInfo from a JSON context"
        );
}
