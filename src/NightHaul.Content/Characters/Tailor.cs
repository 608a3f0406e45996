using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>
/// Sews a look into one skinned mesh. Each piece is bound whole to one bone, so a bent joint folds rounded ends
/// into each other rather than stretching; the rounded ends hide the seams.
/// </summary>
internal sealed partial class Tailor
{
    /// <summary>
    /// The torso, head and what they wear are measured for hips 0.92 above the feet; this moves them onto the
    /// rig's hips, while limbs are drawn straight from the joints.
    /// </summary>
    private static readonly float UpperBodyShift = Rig.Rest(Joint.Hips).Y - 0.92f;

    private readonly MeshBuilder builder = new();
    private readonly List<CharacterPart> parts = [];
    private readonly Look look;
    private readonly Proportions body;

    private Tailor(Look look)
    {
        this.look = look;
        body = Proportions.Of(look.Build);
    }

    public static CharacterMesh Sew(Look look)
    {
        var tailor = new Tailor(look);
        tailor.Legs();
        tailor.Arms();
        using (tailor.builder.Placed(Matrix4x4.CreateTranslation(0f, UpperBodyShift, 0f)))
        {
            tailor.Torso();
            tailor.HeadAndFace();
            tailor.HeadwearPiece();
            tailor.MaskPiece();
            tailor.GarmentPieces();
            tailor.ExtraPieces();
        }
        tailor.builder.ShadeTowardFloor(1.2f, 0.22f);
        Mesh mesh = tailor.builder.ToMesh($"Person {look.Name}");
        mesh.BindPoses = Rig.BindPoses();
        return new CharacterMesh(look, mesh, tailor.parts);
    }

    /// <summary>Builds one piece on a bone and records its box, so tests can see it touches what it hangs on.</summary>
    private void Part(string name, Joint bone, string? attachedTo, Action build)
    {
        builder.Bone = (int)bone;
        int start = builder.VertexCount;
        build();
        parts.Add(new CharacterPart(name, bone, attachedTo, builder.BoundsOf(start, builder.VertexCount)));
    }

    private static Vector3 At(Joint joint) => Rig.Rest(joint);

    private Color Sleeve =>
        look.Garment is Garment.Suit or Garment.Coat or Garment.Tracksuit or Garment.Uniform || look.Build == BodyBuild.Armoured
            ? look.Top
            : look.Skin;

    private Color HandColor => (look.Extras & Extras.Gloves) != 0 ? Paint.Black.Shade(0.15f) : look.Skin;

    private void Torso()
    {
        float r = body.Torso;
        float belly = body.Belly;
        Part(
            "pelvis",
            Joint.Hips,
            null,
            () =>
            {
                using (builder.Placed(Matrix4x4.CreateScale(1f, 1f, body.Depth)))
                    builder.Lathe(
                        [new(0f, 0.74f), new(r * 0.78f, 0.77f), new(r * 0.98f, 0.92f), new(r, 1.08f), new(0f, 1.1f)],
                        look.Bottom,
                        8
                    );
            }
        );
        Part(
            "chest",
            Joint.Chest,
            "pelvis",
            () =>
            {
                using (builder.Placed(Matrix4x4.CreateScale(1f, 1f, body.Depth)))
                    builder.Lathe(
                        [
                            new(0f, 0.98f),
                            new(r * 0.98f, 1.0f),
                            new(r + belly, 1.3f),
                            new(r * 0.92f + belly * 0.3f, 1.64f),
                            new(r * 0.5f, 1.84f),
                            new(0f, 1.88f),
                        ],
                        look.Top,
                        8
                    );
            }
        );
    }

    private void Legs()
    {
        foreach (
            var (upper, lower, foot, side) in new[]
            {
                (Joint.UpperLegL, Joint.LowerLegL, Joint.FootL, "left"),
                (Joint.UpperLegR, Joint.LowerLegR, Joint.FootR, "right"),
            }
        )
        {
            Vector3 hip = At(upper),
                knee = At(lower),
                ankle = At(foot);
            Part(
                $"{side} thigh",
                upper,
                "pelvis",
                () => builder.Limb(hip + new Vector3(0f, 0.06f, 0f), knee, body.Leg, body.Leg * 0.9f, look.Bottom)
            );
            Part($"{side} shin", lower, $"{side} thigh", () => builder.Limb(knee, ankle, body.Leg * 0.88f, body.Leg * 0.75f, look.Bottom));
            Part(
                $"{side} foot",
                foot,
                $"{side} shin",
                () => builder.Ellipsoid(new Vector3(ankle.X, 0.1f, 0.07f), new Vector3(body.Leg * 0.95f, 0.1f, 0.2f), look.Shoes, 5, 3)
            );
        }
    }

    private void Arms()
    {
        foreach (
            var (upper, lower, hand, side) in new[]
            {
                (Joint.UpperArmL, Joint.LowerArmL, Joint.HandL, "left"),
                (Joint.UpperArmR, Joint.LowerArmR, Joint.HandR, "right"),
            }
        )
        {
            // Broad builds widen the shoulder ball only: the joints, and so every pose, are the same for all builds.
            Vector3 shoulder = At(upper) + new Vector3(MathF.Sign(At(upper).X) * body.ShoulderOut, 0f, 0f),
                elbow = At(lower),
                wrist = At(hand);
            Part($"{side} upper arm", upper, "chest", () => builder.Limb(shoulder, elbow, body.Arm, body.Arm * 0.92f, look.Top));
            Part($"{side} forearm", lower, $"{side} upper arm", () => builder.Limb(elbow, wrist, body.Arm * 0.9f, body.Arm * 0.8f, Sleeve));
            Part($"{side} hand", hand, $"{side} forearm", () => builder.Sphere(wrist + Rig.Palm, Rig.HandRadius, HandColor, 5, 3));
        }
    }
}
