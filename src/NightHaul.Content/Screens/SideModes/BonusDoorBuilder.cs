using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens;

/// <summary>
/// Makes a door of the hideout the way into the bonus vault: a zone before it that runs the door's rules, a sign
/// over it with the cooldown, and a panel that rises while the robber stands at the door, with the play button
/// (free once the cooldown has passed, a ticket or a video before).
/// </summary>
public static class BonusDoorBuilder
{
    public const string PlayButton = "Bonus play";

    /// <summary>Adds the zone, sign and panel under a door whose front faces −z.</summary>
    public static BonusData Attach(SceneObject door)
    {
        GameLayers.Register();
        var zone = door.AddChild("Bonus zone");
        zone.Layer = GameLayers.Zones;
        zone.Transform.LocalPosition = new Vector3(0, 1f, -1.6f);
        zone.Add(new BoxCollider { size = new Vector3(3.4f, 2f, 2.4f), isTrigger = true });
        zone.Add(new Rigidbody { isKinematic = true, useGravity = false });
        var sign = Sign(door);
        var (panel, panelTime, play, paid, loading, ticket, video) = Panel(door);
        var rules = zone.Add(
            new BonusData
            {
                timeText = sign,
                timeTextPanel = panelTime,
                playButton = play.button,
                adButtonObject = paid,
                adButtonLoading = loading,
                skipitObj = ticket,
                wrviconObj = video,
            }
        );
        play.onClick.AddListener(rules.StartBonus, rules);
        zone.Add(new BonusDoorPanel { rules = rules, panel = panel });
        return rules;
    }

    private static Text Sign(SceneObject door)
    {
        var board = door.AddChild("Bonus sign");
        board.Transform.LocalPosition = new Vector3(0, 3.6f, -0.3f);
        board.Transform.LocalRotation = QuaternionX.Euler(Scenes.GameCamera.Pitch - 20f, 0, 0);
        board.Transform.LocalScale = new Vector3(0.006f);
        board.Add(new Canvas { mode = CanvasMode.World });
        board.Add(new UiRect { sizeDelta = new Vector2(520, 200) });
        var back = Kit.Shape(board, "Back", KitSprites.Pill, UiRect.Stretch());
        back.color = Palette.Ink.WithAlpha(0.85f);
        return Kit.Label(back.Object, "Time", "", Kit.Inset(20, 20, 10, 10), 60f, Palette.Gold);
    }

    private static (
        SceneObject panel,
        Text time,
        KitButton play,
        SceneObject paid,
        SceneObject loading,
        SceneObject ticket,
        SceneObject video
    ) Panel(SceneObject door)
    {
        var canvas = door.AddChild("Bonus panel");
        // Above the hideout's own screen and its joystick, which cover the lower half.
        canvas.Add(new Canvas { sortOrder = 20 });
        var window = Kit.Node("Panel", UiRect.At(new Vector2(0.5f, 0), new Vector2(760, 420), new Vector2(0, 520)), canvas).Object;
        Kit.Shape(window, "Frame", KitSprites.Window, UiRect.Stretch(), catchesPointer: true);
        Kit.IconImage(window, Icon.Safe, UiRect.At(new Vector2(0, 1), new Vector2(150, 150), new Vector2(120, -110)));
        Translated.Bind(
            Kit.Label(
                window,
                "Title",
                "BONUS VAULT",
                UiRect.At(new Vector2(0.5f, 1), new Vector2(460, 90), new Vector2(70, -80)),
                64f,
                Palette.Gold
            ),
            "side_bonus_door"
        );
        var time = Kit.Label(window, "Time", "", UiRect.At(new Vector2(0.5f, 1), new Vector2(460, 70), new Vector2(70, -170)), 52f);
        var play = Translated.Bind(Kit.Button("PLAY", Tone.Go, new Vector2(440, 150), Icon.Play), "side_play");
        Kit.Put(play, window, new Vector2(0.5f, 0), new Vector2(0, 110));
        play.Object.Name = PlayButton;
        var paid = Kit.Node("Pay", UiRect.At(new Vector2(1, 0.5f), new Vector2(110, 110), new Vector2(-90, -20)), play.face.Object).Object;
        var video = Kit.IconImage(paid, Icon.Play, UiRect.Stretch(), "Video").Object;
        var ticket = Kit.IconImage(paid, Icon.SkipTicket, UiRect.Stretch(), "Ticket").Object;
        var loading = Kit.Label(paid, "Loading", "...", UiRect.Stretch(), 60f).Object;
        paid.SetActive(false);
        canvas.SetActive(false);
        return (canvas, time, play, paid, loading, ticket, video);
    }
}
