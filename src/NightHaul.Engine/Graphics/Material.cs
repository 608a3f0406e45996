namespace NightHaul.Engine;

/// <summary>
/// The look of a surface: a shading model, a base colour and texture, and named values that rules and animation
/// set at run time ("_Color", "_Emission", "_Dissolve", "_OutlineColor" and any that a shader reads).
/// </summary>
public sealed class Material(string name, Shading shading = Shading.Lit)
{
    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Color> colors = [];

    public string Name { get; } = name;

    public Shading Shading { get; set; } = shading;

    public Color Color
    {
        get => GetColor("_Color", Color.White);
        set => SetColor("_Color", value);
    }

    public Texture? Texture { get; set; }

    /// <summary>Light the surface gives off itself, added after lighting.</summary>
    public Color Emission
    {
        get => GetColor("_Emission", Color.Black);
        set => SetColor("_Emission", value);
    }

    /// <summary>0 solid, 1 gone; the edge between glows in <see cref="DissolveEdge"/>.</summary>
    public float Dissolve
    {
        get => GetFloat("_Dissolve");
        set => SetFloat("_Dissolve", value);
    }

    public Color DissolveEdge
    {
        get => GetColor("_DissolveEdge", new Color(1f, 0.6f, 0.2f));
        set => SetColor("_DissolveEdge", value);
    }

    public bool Outline { get; set; }

    public Color OutlineColor
    {
        get => GetColor("_OutlineColor", Color.Black);
        set => SetColor("_OutlineColor", value);
    }

    /// <summary>Outline width in world units.</summary>
    public float OutlineWidth
    {
        get => GetFloat("_OutlineWidth", 0.05f);
        set => SetFloat("_OutlineWidth", value);
    }

    public bool CastShadows { get; set; } = true;

    /// <summary>Later materials of the same queue draw over earlier ones; transparent ones sort by it first.</summary>
    public int Queue { get; set; }

    /// <summary>Bumped at every change, so batches can tell a material changed.</summary>
    public int Version { get; private set; }

    public float GetFloat(string key, float fallback = 0f) => floats.TryGetValue(key, out var v) ? v : fallback;

    public void SetFloat(string key, float value)
    {
        floats[key] = value;
        Version++;
    }

    public Color GetColor(string key, Color fallback) => colors.TryGetValue(key, out var v) ? v : fallback;

    public void SetColor(string key, Color value)
    {
        colors[key] = value;
        Version++;
    }

    public bool HasValue(string key) => floats.ContainsKey(key) || colors.ContainsKey(key);

    /// <summary>A copy with its own named values, for per-object changes such as a hit flash.</summary>
    public Material Clone(string? name = null)
    {
        var copy = new Material(name ?? Name, Shading)
        {
            Texture = Texture,
            Outline = Outline,
            CastShadows = CastShadows,
            Queue = Queue,
        };
        foreach (var (k, v) in floats)
            copy.floats[k] = v;
        foreach (var (k, v) in colors)
            copy.colors[k] = v;
        return copy;
    }

    public override string ToString() => $"Material({Name})";
}
