using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Heist;

/// <summary>
/// The label that floats over a valuable: its worth beside a money icon, one helper icon for each helper it needs,
/// and the pick-up gauge under them. It opens when the robber comes near and closes once the valuable is taken or
/// locked.
/// </summary>
public static class ValuableLabel
{
    /// <summary>One canvas unit in world units: the label is about two and a half units wide.</summary>
    private const float UnitScale = 0.0065f;

    /// <summary>The most helpers a statue needs; the label carries that many icons and shows as many as asked.</summary>
    public const int MostHelpers = 5;

    public static Template Template { get; } = new("Valuable label", Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("Valuable label");
        var board = root.AddChild("Board");
        board.Transform.LocalScale = new Vector3(UnitScale);
        board.Add(new Canvas { mode = CanvasMode.World, takesPointer = false });
        board.Add(new UiRect { sizeDelta = new Vector2(380, 260) });
        var group = board.Add(new CanvasGroup { alpha = 0f });

        var pill = Kit.Shape(board, "Pill", KitSprites.Pill, UiRect.At(new Vector2(0.5f, 1), new Vector2(360, 110), new Vector2(0, -60)));
        var money = Kit.IconImage(pill.Object, Icon.Money, Kit.LeftMiddle(new Vector2(96, 96), 8));
        var figure = Kit.Label(pill.Object, "Worth", "", Kit.Inset(104, 20, 10, 10), 66f, Palette.Gold);

        var helpers = Kit.Node("Helpers", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(360, 64), new Vector2(0, -20)), board);
        var icons = new SceneObject("Helper icons", helpers.Transform);
        icons.Add(new UiRect { sizeDelta = new Vector2(360, 64) });
        for (int i = 0; i < MostHelpers; i++)
        {
            var icon = Kit.IconImage(icons, Icon.Helper, Kit.Centred(new Vector2(64, 64)), $"Helper {i}");
            icon.Object.SetActive(false);
        }

        var gauge = Kit.HealthBar(false, new Vector2(300, 40));
        Kit.Put(gauge, board, new Vector2(0.5f, 0), new Vector2(0, 50));
        gauge.Value = 0f;
        var taken = Kit.IconImage(board, Icon.Check, UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(120, 120)));
        taken.Object.SetActive(false);

        root.Add(
            new ValuableUIAdjuster
            {
                moneyText = figure,
                moneyIcon = money.Object,
                label = pill.Object,
                helperShakeAnimation = helpers.Object,
                pickedUpIndicator = taken.Object,
            }
        );
        root.Add(
            new ValuableLabelView
            {
                group = group,
                gauge = gauge,
                icons = icons.Transform,
            }
        );
        return root;
    }
}
