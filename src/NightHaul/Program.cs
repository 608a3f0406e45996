using NightHaul.Content;
using NightHaul.Desktop;
using NightHaul.Engine;

// The player's profile, and the one running copy that may write it.
Profile.OpenDefault();
if (!Profile.TryLockInstance(out string refusal))
{
    Console.Error.WriteLine(refusal);
    return 1;
}
Log.AddSink((level, message) => Console.Error.WriteLine($"[{level}] {message}"));
try
{
    return DesktopHost.Run(GameContent.Setup());
}
finally
{
    Profile.Flush();
}
