using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;
using Canvas = NightHaul.Engine.Canvas;

namespace NightHaul.Content;

/// <summary>Damage numbers and the like: bold outlined figures that float up from a point in the world.</summary>
public static class FloatingNumbers
{
    /// <summary>World units per canvas unit of the number's little world canvas.</summary>
    internal const float Unit = 0.01f;

    /// <summary>A damage number: white with a red outline.</summary>
    public static FloatingNumber Damage(Vector3 position, float amount) =>
        Show(
            position,
            MathF.Round(amount).ToString("0", System.Globalization.CultureInfo.InvariantCulture),
            Paint.White,
            Paint.EnemyOutline
        );

    /// <summary>Money won: gold with a dark outline and a plus.</summary>
    public static FloatingNumber Money(Vector3 position, double amount) =>
        Show(position, "+" + amount.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture), Paint.Gold, Paint.Ink);

    /// <summary>Spawns any short text floating up from a point.</summary>
    public static FloatingNumber Show(Vector3 position, string text, Color color, Color outline, float size = 0.6f)
    {
        var obj = new SceneObject("Floating number");
        obj.Transform.Position = position;
        obj.Transform.LocalScale = new Vector3(Unit);
        obj.Add(new UiRect { sizeDelta = new Vector2(size * 6f / Unit, size * 1.6f / Unit) });
        obj.Add(
            new Canvas
            {
                mode = CanvasMode.World,
                takesPointer = false,
                sortOrder = 10,
            }
        );
        var holder = new SceneObject("Text", obj.Transform);
        holder.Add(UiRect.Stretch());
        var label = holder.Add(
            new Text
            {
                text = $"<b>{text}</b>",
                fontSize = size / Unit,
                wrap = false,
                color = color,
                outlineColor = outline,
                outlineWidth = size * 0.12f / Unit,
                raycastTarget = false,
            }
        );
        var number = obj.Add(new FloatingNumber { label = label });
        World.Current.Spawn(obj);
        return number;
    }
}
