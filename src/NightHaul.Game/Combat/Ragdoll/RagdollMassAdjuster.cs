/*
 * Scales the bodies under ragdollParent to a given total mass and gives them a fixed drag.
 * OnCreate records what it found in the public fields and then rescales to 100; UpdateMass can be
 * called again later with another total.
 */
using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>Rescales the masses of a ragdoll's bodies to a chosen total, keeping their proportions.</summary>
public sealed class RagdollMassAdjuster : Component
{
    /// <summary>A total below this counts as no mass at all.</summary>
    public const float MassEpsilon = 1e-5f;

    public bool noRigidbodies;
    public bool currentMassTooSmall;

    /// <summary>The total mass found.</summary>
    public float newMass = 20f;
    public SceneObject? ragdollParent;

    protected override void OnCreate()
    {
        float total = Bodies().Sum(b => b.mass);
        if (Bodies().Count == 0)
        {
            noRigidbodies = true;
            newMass = 20f;
        }
        else
        {
            // Holds the total from before the rescale below; UpdateMass does not change it.
            newMass = total;
            currentMassTooSmall = TooSmall(total);
        }
        UpdateMass(100f);
    }

    public void UpdateMass(float toMass)
    {
        if (ragdollParent is null)
            return;
        var bodies = Bodies();
        if (bodies.Count == 0)
        {
            Log.Error("No rigidbodies found on selected object.");
            return;
        }
        // Summed once before the loop, so bodies already changed do not shift the ratio. Masses 2
        // and 3 total 5, and for 100 they become 40 and 60.
        float total = bodies.Sum(b => b.mass);
        // A total near zero would make the division below blow up, so the masses are left alone.
        if (TooSmall(total))
        {
            Log.Error($"Current mass too small: {total.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
            return;
        }
        foreach (var body in bodies)
        {
            body.mass = toMass / total * body.mass;
            body.drag = 7f;
        }
    }

    public static bool TooSmall(float m) => MathF.Abs(m) < MassEpsilon;

    /// <summary>
    /// Without a parent the list is empty, which OnCreate records as no bodies.
    /// </summary>
    private List<Rigidbody> Bodies() => ragdollParent?.GetComponentsInChildren<Rigidbody>(true) ?? [];
}
