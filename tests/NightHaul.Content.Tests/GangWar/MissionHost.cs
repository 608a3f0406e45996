using System.Text.Json;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Tests.GangWar;

/// <summary>
/// A side mission's scene on a clean profile: the saved values a mission reads start at their defaults whatever
/// ran before, the test's own values are written before the scene is built, and they are wiped again afterwards.
/// Only the analytics reports sent during the test are counted.
/// </summary>
internal sealed class MissionHost : IDisposable
{
    private readonly int reportsBefore;

    public HeadlessHost Host { get; }

    public MissionHost(int scene, Action? before = null)
    {
        var setup = GameContent.Setup();
        int seen = 0;
        Host = new HeadlessHost(
            setup with
            {
                FirstScene = scene,
                Prepare = w =>
                {
                    setup.Prepare?.Invoke(w);
                    Wipe();
                    seen = AllReports().Count;
                    before?.Invoke();
                },
            }
        );
        reportsBefore = seen;
    }

    /// <summary>The reports of a kind sent since the scene opened, oldest first.</summary>
    public List<JsonElement> Reports(string kind) =>
        [.. AllReports().Skip(reportsBefore).Where(e => e.TryGetProperty("event", out var name) && name.GetString() == kind)];

    private static List<JsonElement> AllReports()
    {
        string path = Path.Combine(Profile.DataDirectory, AnalyticsLog.FileName);
        return !File.Exists(path) ? [] : [.. File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement)];
    }

    private static void Wipe()
    {
        Prefs.DeleteAll();
        foreach (var key in new[] { SavedKeys.Money, SavedKeys.StartingMoney, SavedKeys.MoneySpent })
            key.Set(key.Default);
        HeistKeys.Gems.Set(0);
        HeistKeys.SkipIts.Set(0);
    }

    public void Dispose()
    {
        Wipe();
        Host.Dispose();
    }
}
