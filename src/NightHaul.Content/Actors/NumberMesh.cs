using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>
/// Shows a damage number in the world: the figure its popup holds, in bold segment digits facing the street
/// camera, rising and shrinking away over the popup's second.
/// </summary>
public sealed class NumberMesh : Component
{
    public required DamagePopupPoolable popup;
    public float riseSpeed = 1.6f;
    public float digitHeight = 0.7f;

    /// <summary>A hit is reported at the body's origin; the figure starts over the head, where nothing hides it.</summary>
    public float lift = 2.4f;

    private SceneObject? glyphs;
    private MeshRenderer? renderer;
    private string built = "";
    private float age;

    private static readonly float[] Spread = [0f, -0.45f, 0.45f];
    private static int next;

    private static readonly Lazy<Material> material = new(() => new Material("Damage number", Shading.Unlit) { CastShadows = false });

    protected override void OnCreate()
    {
        glyphs = Object.AddChild("Digits");
        glyphs.Transform.LocalRotation = BarTemplates.FacingCamera;
    }

    protected override void OnFrame()
    {
        if (popup.shown != built)
        {
            built = popup.shown;
            age = 0f;
            glyphs!.SetActive(built.Length > 0);
            if (built.Length == 0)
                return;
            // Hits that land together stand side by side rather than over one another.
            Transform.Position += new Vector3(Spread[next++ % Spread.Length], lift, 0f);
            string figure = Short(built);
            Mesh mesh = ArtCache.Get(("number", figure), () => Digits.Build(figure));
            if (renderer is null)
                renderer = glyphs.Add(new MeshRenderer { mesh = mesh, material = material.Value });
            else
                renderer.mesh = mesh;
        }
        if (built.Length == 0)
            return;
        age += Time.Delta;
        Transform.Position += new Vector3(0f, riseSpeed * Time.Delta, 0f);
        // Pops in at half as large again, settles within a sixth of a second, and shrinks away over its last moments.
        float s = digitHeight * (age < 0.16f ? 1f + (0.16f - age) * 3f : MathF.Max(0.3f, 1f - (age - 0.6f)));
        renderer!.Transform.LocalScale = new Vector3(s);
    }

    /// <summary>At most two decimals, so a long figure stays short over a head.</summary>
    private static string Short(string figure) =>
        float.TryParse(figure, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float v)
            ? MathF.Round(v, 2).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)
            : figure;
}
