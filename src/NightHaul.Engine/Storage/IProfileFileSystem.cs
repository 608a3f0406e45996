namespace NightHaul.Engine;

/// <summary>
/// The few file operations that saving is made of. Saving goes through this seam so that each step of a write can
/// be failed on purpose and the promise checked: whatever step fails, the profile on disk is the old or the new one.
/// </summary>
internal interface IProfileFileSystem
{
    bool Exists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates or truncates the file and writes the bytes; they may still sit in the system's cache.</summary>
    void WriteAllBytes(string path, byte[] bytes);

    /// <summary>Waits until the file's contents are on the storage device.</summary>
    void FlushToDisk(string path);

    /// <summary>Renames a file; with overwrite, replaces the target in one atomic step.</summary>
    void Move(string from, string to, bool overwrite);

    void CreateDirectory(string path);
}
