namespace NightHaul.Playtest.Hosting;

/// <summary>How a played stretch of the game ended, headless or filmed.</summary>
/// <param name="Succeeded">No error was logged, nothing threw and, in a window, the window closed cleanly.</param>
/// <param name="GameSeconds">Game time when it stopped.</param>
/// <param name="Scene">The scene shown when it stopped.</param>
/// <param name="Errors">Errors logged.</param>
/// <param name="Reason">The first error, or why the window failed; null on success.</param>
/// <param name="Pictures">Pictures filmed.</param>
internal sealed record PlaythroughResult(bool Succeeded, double GameSeconds, string Scene, int Errors, string? Reason, int Pictures);
