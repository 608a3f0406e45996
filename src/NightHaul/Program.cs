using NightHaul.Content;
using NightHaul.Desktop;
using NightHaul.Engine;
using NightHaul.Game;

Log.AddSink((level, message) => Console.Error.WriteLine($"[{level}] {message}"));

// Only one running copy may write the player's profile; it claims the folder before reading anything in it.
if (!Profile.TryOpenExclusive(Profile.DefaultDirectory, out string refusal))
{
    DesktopHost.ShowMessage(GameContent.Title, refusal);
    return 1;
}
AppLifetime.InWindow = true;
try
{
    return DesktopHost.Run(GameContent.Setup());
}
finally
{
    AppLifetime.RaiseQuitting();
    Profile.Flush();
}
