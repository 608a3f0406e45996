/*
 * Checks how the hideout starts up, drops its loading screen and answers taps. Tests that need a
 * finished start-up open a Room, whose constructor has already settled the scene. The two that
 * look inside start-up drive a bare HeadlessHost frame by frame, because Room would have run past
 * the moment they examine. Results are read from shared statics such as ABTesting, GlobalRef and
 * Engine.Scenes, which describe the host now running.
 */
using NightHaul.Content.Scenes;
using NightHaul.Content.Screens;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Foundation;

public sealed class RoomFoundationTests
{
    [Fact]
    public void The_room_starts_from_its_entry_object_reads_its_flags_and_drops_the_loading_screen()
    {
        string folder = Room.ProfileFolder();
        // The flags must be on disk before the Room is built, since its constructor opens this
        // folder and runs start-up.
        File.WriteAllText(Path.Combine(folder, RemoteConfig.FileName), """{"IterationThree": {"pvp": true}}""");
        using var room = new Room(folder);

        var entry = room.Find<LogicEntryPoint>();
        Assert.Same(entry.soundController, GlobalRef.soundController);
        Assert.Same(entry.gameController, GlobalRef.gameController);
        Assert.True(ABTesting.Ready);
        Assert.Same(ABTesting.Instance!.Object, Engine.Scenes.FindWithTag(Tags.ABTest));
        Assert.True(IterationThree.config.pvp);
        Assert.False(room.Find<LoadingScreen>().Object.ActiveSelf);

        // A later visit keeps the flags and does not bring the loading screen back.
        Engine.Scenes.Load(SceneIndex.Hideout);
        room.Host.Step();
        room.Host.Step();
        Assert.False(room.Find<LoadingScreen>().Object.ActiveSelf);
        Assert.True(IterationThree.config.pvp);
        room.AssertNoError();
    }

    [Fact]
    public void The_loading_screen_closes_through_its_clip_once_start_up_is_done()
    {
        using var host = new HeadlessHost(Heist.ReturningPlayer.Setup());
        // The cap of 600 frames turns a start-up that never gets ready into a failed assert
        // instead of an endless loop.
        for (int frame = 0; frame < 600 && !ABTesting.Ready; frame++)
            host.Step();
        Assert.True(ABTesting.Ready);
        // One frame after start-up is done the screen is still up with its clip playing, so it
        // closes by the clip and not at once.
        host.Step();
        var screen = Engine.Scenes.FindComponent<LoadingScreen>(includeInactive: true)!.Object;
        Assert.True(screen.ActiveSelf);
        Assert.True(screen.GetComponent<Animation>()!.IsPlaying);

        host.RunFor(LoadingScreen.ClosingSeconds + 0.1);
        Assert.False(screen.ActiveSelf);
    }

    [Fact]
    public void A_room_opened_again_before_start_up_finishes_still_loses_its_loading_screen()
    {
        using var host = new HeadlessHost(Heist.ReturningPlayer.Setup());
        host.Step();
        // The reload comes after a single frame. The check of Ready below proves that start-up
        // really was unfinished, without which the test would show nothing.
        Engine.Scenes.Load(SceneIndex.Hideout);
        host.Step();
        Assert.False(ABTesting.Ready);

        host.RunFor(1);

        Assert.True(ABTesting.Ready);
        Assert.False(Engine.Scenes.FindComponent<LoadingScreen>(includeInactive: true)!.Object.ActiveSelf);
    }

    [Fact]
    public void The_hideout_loop_plays_and_a_tap_clicks()
    {
        using var room = new Room();
        // The loop is made in the background, so the music source can be checked once it has been
        // handed over.
        room.AwaitMusic();
        var sound = GlobalRef.soundController!;
        Assert.True(sound._musicSource!.IsPlaying);
        Assert.True(sound._musicSource.loop);

        room.Tap(GemShopButton());

        Assert.Contains(sound._effectSources, s => s.IsPlaying && s.clip?.Name == "OpenShop");
        room.AssertNoError();
    }

    [Fact]
    public void Labels_and_the_language_button_follow_the_language()
    {
        using var room = new Room();
        // The label is kept from before the change of language, so the last check reads the same
        // object and shows that it was updated in place.
        var hint = room.Find<IAP_STORE>().GetComponent<KitWindow>()!.title;
        Assert.Equal("Shop", hint.text);

        room.Tap(SettingsButton(room));
        room.Wait(0.5f);
        Assert.True(room.Settings.window.IsShown);
        room.Tap(room.Settings.languageButton.button);

        string code = Localization.LanguageCode;
        Assert.NotEqual("EN", code);
        // Expected texts are looked up by the new code, so the test does not depend on which
        // language comes after EN.
        Assert.Equal(Localization.GetTranslation("settings_title", code), room.Settings.window.title.text);
        Assert.Equal(LanguageNames.Of(code), room.Settings.languageButton.label.text);
        // The window is closed first because a tap goes through the hit test, where a window on
        // top could take it.
        room.Tap(room.Settings.window.close!.button);
        room.Wait(0.5f);
        room.Tap(GemShopButton());
        room.Wait(0.5f);
        Assert.Equal(Localization.GetTranslation("hideout_shop_title", code), hint.text);
        room.AssertNoError();
    }

    private static Button GemShopButton() => Engine.Scenes.Find("Counter Gem")!.GetComponent<KitCounter>()!.plus!.button;

    private static Button SettingsButton(Room room) =>
        Engine.Scenes.Find("Button Settings", includeInactive: true)!.GetComponentInChildren<Button>()!;
}
