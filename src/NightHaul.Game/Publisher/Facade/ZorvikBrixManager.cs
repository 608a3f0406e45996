namespace NightHaul.Game;

/// <summary>Hooks for the publisher's reports that nothing calls; they do nothing.</summary>
public sealed class ZorvikBrixManager : Component
{
    public static void OnGameStarted(string levelName) { }

    public static void OnGameFinished(bool levelComplete, float score, string levelName) { }

    public static void onCustomEvent(string eventName) { }
}
