/*
 * Runs a complete scene under the headless host, twice over the same profile folder. The first run
 * waits for the flags, checks sound and translation, then changes a setting and adds cards. The
 * second builds the scene anew and must find both in the saved profile. The host's error list is
 * checked in each run, so a failure inside a component is reported with its message.
 */
namespace NightHaul.Game.Tests.Foundation;

/// <summary>A whole scene as the content will build one: entry object, flags, sound, labels and settings.</summary>
public class SceneStartTests
{
    private static readonly AudioClip Tone = AudioClip.FromSamples("tone", new float[4800]);

    /// <summary>
    /// Builds new objects on every call, as the catalog needs for the second run. The entry object
    /// is created after the components it refers to but listed first.
    /// </summary>
    private static IReadOnlyList<SceneObject> Hideout()
    {
        var ab = new SceneObject("AB Testing") { Tag = Tags.ABTest };
        var flags = ab.Add(new ABTesting());
        var services = new SceneObject("Services");
        var sound = services.Add(
            new SoundController
            {
                musicClips = [Tone, Tone],
                autoPlay = true,
                autoNext = true,
                soundEffects = [new SoundController.SoundEffect { soundType = SoundController.SoundType.Click, clip = Tone }],
            }
        );
        var game = services.Add(new GameController());
        services.Add(new SettingsSetter());
        var settings = services.Add(new SettingsController());
        services.Add(new PlayerCardInventoryController());
        var entry = new SceneObject("Entry");
        entry.Add(
            new LogicEntryPoint
            {
                gameController = game,
                soundController = sound,
                ABTesting = flags,
            }
        );
        var title = new SceneObject("Title");
        title.Add(new Text());
        title.Add(new Translator { key = "settings_title" });
        return [entry, ab, services, title];
    }

    [Fact]
    public void The_hideout_starts_gets_its_flags_plays_and_keeps_settings_and_cards_over_a_restart()
    {
        // Both hosts open this one folder, which is what carries data from the first run to the
        // second.
        string folder = GameWorld.ProfileFolder();
        var setup = new GameSetup("test", new SceneCatalog().Add(0, "Hideout", Hideout), 0, _ => Profile.Open(folder));
        using (var host = new HeadlessHost(setup))
        {
            // Set before any frame runs, so the title is translated into Italian.
            LocalizationLanguageCode.SystemLocale = () => "it_IT";
            // The predicate means keep running: this stops once the flags are ready, or after 2
            // game seconds.
            host.Run(w => !ABTesting.Ready, maxGameSeconds: 2);
            // An always true predicate runs the full 0.1 seconds, giving components that waited
            // for the flags time to react.
            host.Run(_ => true, maxGameSeconds: 0.1);
            Assert.False(host.Failed, string.Join("\n", host.Errors));

            Assert.NotNull(GlobalRef.gameController);
            Assert.True(GlobalRef.soundController!._musicSource!.IsPlaying);
            // A played effect returns the index of its source; a refused one would return -1 and
            // fall outside the range.
            Assert.InRange(GlobalRef.soundController.PlaySoundEffect(SoundController.SoundType.Click), 0, 29);
            Assert.Equal("Impostazioni", Scenes.FindComponent<Text>()!.text);

            // One click turns audio off from its initial on state, which the second run expects to
            // read back.
            Scenes.FindComponent<SettingsController>()!.ClickAudio();
            PlayerCardInventoryController.instance!.AddNumberOfCardsForItem(CardTypeEnum.SKIN, 3, 0);
            host.Step();
            // Writes the pending changes out before the first host is disposed.
            Profile.Flush();
        }

        using (var host = new HeadlessHost(setup))
        {
            host.Run(_ => true, maxGameSeconds: 0.1);
            Assert.False(host.Failed, string.Join("\n", host.Errors));
            Assert.False(Scenes.FindComponent<SettingsController>()!.audio);
            Assert.Equal(0f, AudioListener.Volume);
            Assert.Equal(3, PlayerCardInventoryController.instance!.GetNumberOfCardsForItem(CardTypeEnum.SKIN, 0));
            // The profile is closed before its folder is deleted below.
            Profile.Current.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }
}
