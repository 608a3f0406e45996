/*
 * Builds the price tag that floats over a loot item and keeps it in step with that item's
 * Valuable. Attach makes a world-space canvas as a child of the item, hands the price text to the
 * item's BonusLoot and adds this component, which from then on copies the Valuable's state to the
 * canvas and ring each frame. The item must already carry both a Valuable and a BonusLoot when
 * Attach runs.
 */
using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>A loot item's floating price with a gold ring that fills while the robber lingers beside it.</summary>
public sealed class LootLabel : Component
{
    public required Valuable valuable;
    public required Image ring;
    public required Canvas board;

    /// <summary>The valuable hides any canvas of its own at its start; this label stays up until the item is taken.</summary>
    protected override void OnFrame()
    {
        board.Enabled = !valuable.exported;
        // Outside a fill the ring drops straight to empty, whatever fillAmount still holds.
        ring.fillAmount = valuable.fillInProgress ? MathX.Clamp01(valuable.fillAmount) : 0f;
    }

    public static void Attach(SceneObject item)
    {
        var board = item.AddChild("Label");
        board.Transform.LocalPosition = new Vector3(0, 1.1f, 0);
        board.Transform.LocalRotation = QuaternionX.Euler(GameCamera.Pitch, 0, 0);
        // At this scale the 300 by 200 canvas measures 1.2 by 0.8 world units.
        board.Transform.LocalScale = new Vector3(0.004f);
        var canvas = board.Add(new Canvas { mode = CanvasMode.World, sortOrder = SideModes.SideModeStage.WorldLabelOrder });
        board.Add(new UiRect { sizeDelta = new Vector2(300, 200) });
        var back = Kit.Shape(
            board,
            "Back",
            KitSprites.Pill,
            UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(280, 100), new Vector2(0, -40))
        );
        back.color = Palette.Ink.WithAlpha(0.8f);
        var price = Kit.Label(back.Object, "Price", "", Kit.Inset(16, 16, 6, 6), 64f, Palette.Gold);
        var ring = Kit.Shape(
            board,
            "Gauge",
            KitSprites.Ring(14),
            UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(110, 110), new Vector2(0, 60))
        );
        ring.color = Palette.Go;
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillAmount = 0f;
        // The label is created empty, so its text has to come through this reference.
        item.GetComponent<BonusLoot>()!.priceText = price;
        item.Add(
            new LootLabel
            {
                valuable = item.GetComponent<Valuable>()!,
                ring = ring,
                board = canvas,
            }
        );
    }
}
