using NightHaul.Engine;

namespace NightHaul.Content.Art;

/// <summary>
/// The few shared materials that every model uses. Colour lives in the vertices, so most of the world draws with
/// <see cref="World"/> and the renderer can merge it into few batches. Hit flashes and dissolves clone a material.
/// </summary>
public static class Materials
{
    private static readonly Lazy<Material> world = new(() => new Material("World"));
    private static readonly Lazy<Material> crew = new(() => Outlined("Crew", Paint.CrewOutline));
    private static readonly Lazy<Material> enemy = new(() => Outlined("Enemy", Paint.EnemyOutline));
    private static readonly Lazy<Material> neutral = new(() => Outlined("Neutral", Paint.CrewOutline.Shade(0.25f)));
    private static readonly Lazy<Material> glass = new(() =>
        new Material("Glass", Shading.Transparent) { Color = Color.White.WithAlpha(0.45f), CastShadows = false }
    );
    private static readonly Lazy<Material> glow = new(() => new Material("Glow", Shading.Unlit) { CastShadows = false });
    private static readonly Lazy<Material> damage = new(() => new Material("Damage") { Emission = new Color(0.7f, 0.7f, 0.7f) });
    private static readonly Lazy<Material> dead = new(() => new Material("Dead") { Color = new Color(0.55f, 0.55f, 0.6f) });

    /// <summary>Lit, vertex-coloured, unoutlined: floors, walls, furniture, props.</summary>
    public static Material World => world.Value;

    /// <summary>The robber and the helpers: dark outline.</summary>
    public static Material Crew => crew.Value;

    /// <summary>Everyone who fights the crew: red outline.</summary>
    public static Material Enemy => enemy.Value;

    /// <summary>People who neither fight nor follow: vendors.</summary>
    public static Material Neutral => neutral.Value;

    public static Material Glass => glass.Value;

    /// <summary>Unlit: lamp bulbs, screens, signs.</summary>
    public static Material Glow => glow.Value;

    /// <summary>A body flashed white after a hit.</summary>
    public static Material Damage => damage.Value;

    /// <summary>A body greyed out after death.</summary>
    public static Material Dead => dead.Value;

    /// <summary>The material of a painted surface; one per texture, so each picture batches with its own kind.</summary>
    public static Material Textured(Texture texture) =>
        ArtCache.Get(("material", texture), () => new Material(texture.Name) { Texture = texture });

    private static Material Outlined(string name, Color outline) =>
        new(name)
        {
            Outline = true,
            OutlineColor = outline,
            OutlineWidth = 0.04f,
        };
}
