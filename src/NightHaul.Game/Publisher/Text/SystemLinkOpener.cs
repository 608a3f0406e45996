using System.ComponentModel;
using System.Diagnostics;

namespace NightHaul.Game;

/// <summary>
/// Hands a link to the operating system's opener. Only a web address or a folder that exists is handed over, and
/// always as one argument of the opener itself, never through a shell, so no text of a label can become a command.
/// </summary>
public static class SystemLinkOpener
{
    /// <summary>Whether a link is a web address (http or https) or the full path of a folder that exists.</summary>
    public static bool IsSafe(string link)
    {
        if (link.Length == 0 || link != link.Trim() || link.Any(char.IsControl))
            return false;
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            return true;
        return Path.IsPathFullyQualified(link) && Directory.Exists(link);
    }

    /// <summary>Opens a safe link with the system's opener; anything else, or an opener that fails, is logged and skipped.</summary>
    public static bool TryOpen(string link)
    {
        if (!IsSafe(link))
        {
            Log.Warning($"Link not opened: \"{link}\" is neither a web address nor a folder.");
            return false;
        }
        var start = new ProcessStartInfo { FileName = OpenerName, UseShellExecute = false };
        start.ArgumentList.Add(link);
        try
        {
            using var opener = Process.Start(start);
            return opener is not null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"Link not opened: {OpenerName} failed ({e.Message}).");
            return false;
        }
    }

    private static string OpenerName =>
        OperatingSystem.IsWindows() ? "explorer"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";
}
