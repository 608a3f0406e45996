/*
 * Builds the fish of the raft match: a pool object whose template makes one complete piranha at a
 * time. Each fish is a tagged root with a trigger, the Piranha behaviour and its shot receiver,
 * over a model that carries the drawn body. The behaviour is given the layer that Chunks puts the
 * tiles' bitable bodies on, so the two must keep using the same one.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

public static partial class RaftScene
{
    private static readonly Color Scales = Color.Hex("#7a8c99");
    private static readonly Color Belly = Color.Hex("#e0463c");
    private static readonly Color Fin = Color.Hex("#4a5866");

    /// <summary>
    /// Chunks also lowers its bite points by this height, so the two cancel out. A chunk stands at
    /// -0.2 and its points 0.3 + 1.45 below, at -1.95; a body lifted 1.45 above such a point stands
    /// at -0.5.
    /// </summary>
    private const float BodyLift = 1.45f;

    private static SceneObject Piranhas()
    {
        var o = new SceneObject("Piranhas");
        o.Add(new PiranhaPool { numOfObjectsAtStart = 8, objectTemplate = new Template("Piranha", Piranha) });
        return o;
    }

    private static SceneObject Piranha()
    {
        var fish = new SceneObject("Piranha") { Tag = Tags.Enemy };
        fish.Add(
            new SphereCollider
            {
                radius = 0.6f,
                isTrigger = true,
                center = new Vector3(0, 0.3f, 0),
            }
        );
        // The lift goes on a child because Piranha is handed Model as its mesh transform: moving
        // Model leaves the body's offset intact.
        var model = fish.AddChild("Model");
        // The model swims from a little under the spawn height, so the body stands that much higher: it breaks the
        // surface at the top of each leap and sits on the water line while it bites.
        var body = model.AddChild("Body");
        body.Transform.LocalPosition = new Vector3(0, BodyLift, 0);
        body.Add(new MeshRenderer { mesh = FishMesh(), material = Materials.Enemy });
        var piranha = fish.Add(
            new Piranha
            {
                StartHealth = 3,
                meshTransform = model.Transform,
                RaftChunkLayer = LayerMask.Of(ChunkLayer),
                OverlapSphereRadious = 60f,
                distanceToReachTarget = 0.4f,
                swimSpeed = 3.2f,
                jumpHeight = 1.1f,
                jumpLengthInSeconds = 0.9f,
            }
        );
        // Fish and receiver point at each other, so this link can only be made once the Piranha
        // exists.
        piranha.shootableCollision = fish.Add(new ShootableCollision { shootableScript = piranha, shootableTransform = fish.Transform });
        return fish;
    }

    /// <summary>A deep, blunt body with a red belly, an underbite of teeth, a forked tail and fins; it faces +z.</summary>
    private static Mesh FishMesh() =>
        ArtCache.Get(
            "piranha",
            () =>
            {
                var m = new MeshBuilder();
                m.Ellipsoid(new Vector3(0, 0.35f, 0), new Vector3(0.28f, 0.36f, 0.5f), Scales, 12, 8);
                m.Ellipsoid(new Vector3(0, 0.2f, 0.08f), new Vector3(0.24f, 0.2f, 0.4f), Belly, 12, 6);
                // The jaw reaches z 0.54, just past the body's 0.5, which makes the underbite.
                m.Ellipsoid(new Vector3(0, 0.22f, 0.42f), new Vector3(0.17f, 0.1f, 0.12f), Belly.Shade(0.2f), 10, 5);
                for (int i = -2; i <= 2; i++)
                    m.Box(new Vector3(i * 0.05f, 0.3f, 0.5f), new Vector3(0.025f, 0.06f, 0.02f), Color.White);
                foreach (float s in new[] { -1f, 1f })
                {
                    m.Sphere(new Vector3(0.2f * s, 0.45f, 0.32f), 0.06f, Color.Hex("#f5e960"), 8, 5);
                    // Set further out and forward than the eye, or the smaller pupil would be
                    // buried inside it.
                    m.Sphere(new Vector3(0.235f * s, 0.45f, 0.35f), 0.03f, Color.Hex("#121212"), 6, 4);
                    m.Box(new Vector3(0.27f * s, 0.22f, 0.05f), new Vector3(0.06f, 0.04f, 0.2f), Fin, 0.01f);
                }
                m.Box(new Vector3(0, 0.7f, -0.05f), new Vector3(0.04f, 0.18f, 0.3f), Fin, 0.02f);
                // The two tail boxes stop at y 0.35 and 0.33, and the slit between them forms the
                // fork.
                m.Box(new Vector3(0, 0.48f, -0.62f), new Vector3(0.04f, 0.26f, 0.16f), Fin, 0.02f);
                m.Box(new Vector3(0, 0.2f, -0.62f), new Vector3(0.04f, 0.26f, 0.16f), Fin, 0.02f);
                return m.ToMesh("Piranha");
            }
        );
}
