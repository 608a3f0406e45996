using System.Numerics;
using NightHaul.Content.Scenes;
using NightHaul.Content.Screens;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Foundation;

public sealed class FoundationScreenTests
{
    [Fact]
    public void Settings_and_gems_won_through_the_screens_survive_a_restart()
    {
        // Both rooms are given this one folder; that is what lets the second read what the first
        // saved.
        string folder = Room.ProfileFolder();
        // The block disposes the first room before the second opens, which plays the part of a
        // restart.
        using (var room = new Room(folder))
        {
            room.Tap(SettingsButton());
            room.Wait(0.5f);
            room.Tap(room.Settings.soundSwitch);
            room.Tap(room.Settings.vibrationSwitch);
            Assert.Equal(0f, AudioListener.Volume);
            room.Tap(room.Settings.window.close!.button);
            room.Wait(0.5f);
            Assert.False(room.Settings.controller.toggle);

            room.Tap(FreeGems(room));
            room.Wait(SponsorBreak.DefaultSeconds + 0.2f);
            Assert.Equal(IAP_STORE.GemsPerVideo, Wallet.Gems);
            room.AssertNoError();
            // The profile has to be written out before the room goes, or the second room would
            // have nothing to read.
            Assert.True(Profile.Flush());
        }

        using var again = new Room(folder);
        var settings = again.Settings;
        Assert.False(settings.controller.audio);
        Assert.False(settings.controller.vibrate);
        Assert.False(settings.soundSwitch.isOn);
        // The icon has to match the saved setting as well as the switch, so it must be the
        // sound-off sprite straight after loading.
        Assert.Same(settings.controller.soundOff, settings.controller.sound!.sprite);
        Assert.Equal(0f, AudioListener.Volume);
        Assert.Equal(IAP_STORE.GemsPerVideo, Wallet.Gems);
        // The figure is written out here, so it must be changed along with GemsPerVideo.
        Assert.Equal("10", Engine.Scenes.Find("Counter Gem")!.GetComponent<KitCounter>()!.figure.text);
        again.AssertNoError();
    }

    [Fact]
    public void A_sponsor_break_pauses_the_game_and_answers_true_after_three_seconds_and_false_when_skipped()
    {
        using var room = new Room();
        var answers = new List<bool>();

        ZorvikBrix.ShowRewardedVideo(answers.Add, "Test");
        // One second into a break of three, the ring shows 2. The countdown goes on although the
        // game's time scale is 0.
        room.Wait(1f);
        Assert.Equal(0f, Time.Scale);
        Assert.True(room.SponsorBreak.window.IsShown);
        Assert.Equal("2", room.SponsorBreak.ring.figure.text);
        // Together with the first second this makes 3.1 seconds, just past the end of the break.
        room.Wait(SponsorBreak.DefaultSeconds - 1f + 0.1f);
        Assert.Equal([true], answers);
        Assert.Equal(1f, Time.Scale);

        // Lets the first break's window finish closing before another is asked for.
        room.Wait(0.5f);
        ZorvikBrix.ShowRewardedVideo(answers.Add, "Test");
        room.Wait(1f);
        room.Tap(room.SponsorBreak.skip.button);
        // The answer and the time scale come back at once on skipping; the window itself gets half
        // a second more to close.
        Assert.Equal([true, false], answers);
        Assert.Equal(1f, Time.Scale);
        room.Wait(0.5f);
        Assert.False(room.SponsorBreak.window.IsShown);
        room.AssertNoError();
    }

    [Fact]
    public void The_no_connection_panel_freezes_the_game_while_offline_and_lifts_when_the_connection_returns()
    {
        using var room = new Room();
        var gate = room.Find<NoInternetController>();
        bool online = false;
        // The check reads the local variable each time it is called, so setting online later is
        // enough to bring the connection back.
        Connectivity.IsReachable = () => online;

        gate.RestartChecker();
        // The wait covers the checker's delay before the panel comes up and freezes the game.
        room.Wait(2.5f);
        Assert.True(gate.panel.ActiveSelf);
        Assert.True(room.Find<NoConnectionPanel>().window.IsShown);
        Assert.Equal(0f, Time.Scale);

        online = true;
        room.Tap(room.Find<NoConnectionPanel>().retry.button);
        room.Wait(0.2f);
        Assert.False(gate.panel.ActiveSelf);
        Assert.Equal(1f, Time.Scale);
        room.AssertNoError();
    }

    [Fact]
    public void The_privacy_button_shows_where_the_profile_is_kept_opens_its_folder_and_closes()
    {
        using var room = new Room();
        List<string> opened = [];
        // Links are collected in the list instead of being opened, so a tap can be checked by what
        // was added.
        HyperLinkOpener.OpenUrl = opened.Add;
        room.Tap(SettingsButton());
        room.Wait(0.5f);
        Assert.NotNull(room.Settings.privacyButton.GetComponent<ZBHelper>());
        room.Tap(room.Settings.privacyButton.button);
        room.Wait(0.5f);
        var privacy = room.Find<PrivacyScreen>();

        Assert.True(privacy.window.IsShown);
        Assert.Contains(Profile.FileName, privacy.text.text);
        Assert.Contains(Profile.DataDirectory, privacy.text.text);

        // A tap beside the words opens nothing; a tap on the folder's name opens the folder.
        var area = room.Host.World.Ui.ScreenRectOf(privacy.text.GetComponent<UiRect>()!);
        // Two pixels in from the corner is still inside the text's area but on no link.
        room.TapAt(area.Min + new Vector2(2, 2));
        Assert.Empty(opened);
        room.TapAt(LinkPixel(privacy.text, area));
        Assert.Equal([Profile.DataDirectory], opened);

        room.Tap(privacy.close.button);
        room.Wait(0.5f);
        Assert.False(privacy.window.IsShown);
        // Closing the notice must go back to the settings window beneath it, not close both.
        Assert.True(room.Settings.window.IsShown);
        room.AssertNoError();
    }

    /// <summary>
    /// Searches the text's area row by row in steps of 4 pixels and gives the first point that lies
    /// on a link. A text without one fails the test with its own message, so the later tap is not
    /// blamed.
    /// </summary>
    private static Vector2 LinkPixel(Text text, RectF area)
    {
        for (float y = area.Y; y < area.Y + area.Height; y += 4)
        for (float x = area.X; x < area.X + area.Width; x += 4)
            if (text.LinkAt(new Vector2(x, y)) is not null)
                return new Vector2(x, y);
        throw new Xunit.Sdk.XunitException("the notice has no link");
    }

    private static Button SettingsButton() =>
        Engine.Scenes.Find("Button Settings", includeInactive: true)!.GetComponentInChildren<Button>()!;

    /// <summary>Opens the gem shop by the plus on the gem counter and finds its free-gems button.</summary>
    private static Button FreeGems(Room room)
    {
        // The shop is reached through the counter's plus, and the wait lets it open before its
        // button is looked up.
        room.Tap(Engine.Scenes.Find("Counter Gem")!.GetComponent<KitCounter>()!.plus!.button);
        room.Wait(0.6f);
        return Engine.Scenes.Find("Button FREE GEMS")!.GetComponentInChildren<Button>()!;
    }
}
