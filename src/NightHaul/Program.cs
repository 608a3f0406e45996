using NightHaul.Content;
using NightHaul.Desktop;
using NightHaul.Engine;

Log.AddSink((level, message) => Console.Error.WriteLine($"[{level}] {message}"));

// Only one running copy may write the player's profile; it claims the folder before reading anything in it.
if (!Profile.TryOpenExclusive(Profile.DefaultDirectory, out string refusal))
{
    DesktopHost.ShowMessage(GameContent.Title, refusal);
    return 1;
}
try
{
    return DesktopHost.Run(GameContent.Setup());
}
finally
{
    Profile.Flush();
}
