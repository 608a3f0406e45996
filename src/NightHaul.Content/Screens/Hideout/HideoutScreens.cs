using System.Numerics;
using NightHaul.Content.Screens;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>
/// The hideout's screens: the counters along the top with the settings and shop buttons, the joystick, and the
/// windows its stations open (cards, gem shop, older vendors), the town map, the safe opening and the new-items
/// popup. Built detached; the scene adds <see cref="roots"/> and wires the rest to its controller.
/// </summary>
public sealed partial class HideoutScreens
{
    public required SceneObject canvas;
    public required FloatingJoystick joystick;
    public required KitButton settingsButton;
    public required KitCounter money;
    public required KitCounter gems;
    public required KitCounter tickets;
    public required FullScreenUpgrade cards;
    public required CardTabs cardTabs;
    public required IAP_STORE shop;
    public required MapParts map;
    public required LootUnboxController unbox;
    public required LootPackPremiumOpen premium;
    public required SceneObject safeCover;

    /// <summary>The offers' panels and the running boosts' badges: over the hideout, under its windows.</summary>
    public required SceneObject offers;
    public required RatingParts rating;

    /// <summary>The cover that clears as the hideout opens and darkens as the truck leaves.</summary>
    public required Animator fade;

    /// <summary>The opened safe's events; the scene gives it the effects to play where the safe stands.</summary>
    public AnimationEventTriggerer? safeEvents;
    public required ItemsRecievedPopUp newItems;

    public IReadOnlyList<SceneObject> roots => [canvas];

    public static HideoutScreens Build()
    {
        var canvas = new SceneObject("Hideout interface");
        canvas.Add(new Canvas());
        var stick = Kit.Joystick(new Vector2(1080, 1200));
        Kit.Put(stick, canvas, new Vector2(0.5f, 0), new Vector2(0, 600));
        var top = Kit.Node("Top", Below(new(1080, 140), 90), canvas).Object;
        var money = Kit.Put(Kit.Counter(Icon.Money, "0", 340), top, new Vector2(0, 0.5f), new Vector2(195, 0));
        var gems = Kit.Put(Kit.Counter(Icon.Gem, "0", 300, plus: true), top, new Vector2(0.5f, 0.5f), new Vector2(0, 0));
        var tickets = Kit.Put(Kit.Counter(Icon.SkipTicket, "0", 230), top, new Vector2(1, 0.5f), new Vector2(-265, 0));
        var settings = Kit.Put(
            Kit.IconButton(Icon.Settings, Tone.Panel, 120, "Settings"),
            canvas,
            new Vector2(1, 1),
            new Vector2(-85, -90)
        );
        var offers = Kit.Node("Offers", UiRect.Stretch(), canvas).Object;
        var screens = new HideoutScreens
        {
            offers = offers,
            rating = null!,
            fade = null!,
            canvas = canvas,
            joystick = stick,
            settingsButton = settings,
            money = money,
            gems = gems,
            tickets = tickets,
            cards = null!,
            cardTabs = null!,
            shop = null!,
            map = null!,
            unbox = null!,
            premium = null!,
            safeCover = null!,
            newItems = null!,
        };
        screens.cards = Cards(canvas, out _);
        screens.cardTabs = screens.cards.Object.GetComponent<CardTabs>()!;
        Detail(canvas, screens.cards);
        screens.shop = Shop(canvas, out _);
        gems.plus!.onClick.AddListener(() => screens.shop.Show());
        screens.map = screens.Map(canvas);
        screens.newItems = NewItems(canvas);
        (screens.unbox, screens.premium, screens.safeCover, screens.safeEvents) = Safe(canvas);
        screens.rating = Rating(canvas);
        var cover = Kit.Fade();
        cover.Transform.SetParent(canvas.Transform, keepWorld: false);
        screens.fade = cover.Object.Add(new Animator { controller = Heist.HeistAnimators.Fade() });
        cover.Object.Add(new Heist.FadeByState { anim = screens.fade, fade = cover });
        money.Object.Add(new MoneyCounter { figure = money.figure });
        return screens;
    }

    /// <summary>A rectangle of a size hung from the middle of its parent's top edge, its top so far below that edge.</summary>
    private static UiRect Below(Vector2 size, float depth) => UiRect.At(new Vector2(0.5f, 1), size, new Vector2(0, -depth));
}
