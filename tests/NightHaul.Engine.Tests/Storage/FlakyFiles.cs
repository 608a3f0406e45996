namespace NightHaul.Engine.Tests.Storage;

/// <summary>The real file system, except that it can fail one step of a write and counts the writes.</summary>
internal sealed class FlakyFiles : IProfileFileSystem
{
    public WriteStep? FailAt { get; set; }

    public int Writes { get; private set; }

    public bool Exists(string path) => DiskFileSystem.Instance.Exists(path);

    public byte[] ReadAllBytes(string path) => DiskFileSystem.Instance.ReadAllBytes(path);

    public void WriteAllBytes(string path, byte[] bytes)
    {
        Writes++;
        if (FailAt == WriteStep.WriteTemporary)
        {
            // A write cut short, as a full disk or a kill would leave it.
            DiskFileSystem.Instance.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("disk full");
        }
        DiskFileSystem.Instance.WriteAllBytes(path, bytes);
    }

    public void FlushToDisk(string path)
    {
        FailIf(WriteStep.FlushTemporary);
        DiskFileSystem.Instance.FlushToDisk(path);
    }

    public void Move(string from, string to, bool overwrite)
    {
        FailIf(from.EndsWith(".tmp", StringComparison.Ordinal) ? WriteStep.Replace : WriteStep.KeepBackup);
        DiskFileSystem.Instance.Move(from, to, overwrite);
    }

    public void CreateDirectory(string path) => DiskFileSystem.Instance.CreateDirectory(path);

    private void FailIf(WriteStep step)
    {
        if (FailAt == step)
            throw new IOException($"{step} failed");
    }
}
