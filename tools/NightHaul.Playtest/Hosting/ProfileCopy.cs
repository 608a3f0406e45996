using NightHaul.Engine;

namespace NightHaul.Playtest.Hosting;

/// <summary>
/// A copy of the current profile made current for a while: what is written meanwhile goes to the copy, and on
/// disposal the profile as it was before becomes current again and the copy is removed.
/// </summary>
internal sealed class ProfileCopy : IDisposable
{
    private readonly string original;
    private readonly string copy;

    public ProfileCopy()
    {
        Profile.Flush();
        original = Profile.DataDirectory;
        copy = Path.Combine(Path.GetTempPath(), $"nighthaul-playtest-copy-{Guid.NewGuid():N}");
        foreach (string file in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            string to = Path.Combine(copy, Path.GetRelativePath(original, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        Directory.CreateDirectory(copy);
        Profile.Open(copy);
    }

    public void Dispose()
    {
        Profile.Open(original);
        try
        {
            Directory.Delete(copy, recursive: true);
        }
        catch (IOException)
        {
            // A copy left in the temporary directory harms no later run.
        }
        catch (UnauthorizedAccessException) { }
    }
}
