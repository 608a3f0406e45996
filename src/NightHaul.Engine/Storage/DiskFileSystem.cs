/*
 * Carries out the steps of a profile save with plain platform calls, whose exceptions pass through
 * to Profile.
 */
namespace NightHaul.Engine;

/// <summary>The real file system.</summary>
internal sealed class DiskFileSystem : IProfileFileSystem
{
    public static readonly DiskFileSystem Instance = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void WriteAllBytes(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
    }

    /// <summary>
    /// Reopens the file that WriteAllBytes has closed, with write access because Windows flushes
    /// only through a writable handle. A missing file throws, as FileMode.Open creates none.
    /// </summary>
    public void FlushToDisk(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);
}
