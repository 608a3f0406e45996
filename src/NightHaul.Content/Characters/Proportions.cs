namespace NightHaul.Content.Characters;

/// <summary>Radii of a body build; the skeleton is the same for all of them.</summary>
internal sealed record Proportions(float Torso, float Depth, float Belly, float Arm, float Leg, float ShoulderOut)
{
    public static Proportions Of(BodyBuild build) =>
        build switch
        {
            BodyBuild.Slim => new(0.36f, 0.76f, 0f, 0.11f, 0.13f, -0.03f),
            BodyBuild.Big => new(0.5f, 0.84f, 0.05f, 0.15f, 0.17f, 0.1f),
            BodyBuild.Armoured => new(0.46f, 0.82f, 0.02f, 0.14f, 0.16f, 0.05f),
            _ => new(0.42f, 0.78f, 0.02f, 0.125f, 0.15f, 0f),
        };
}
