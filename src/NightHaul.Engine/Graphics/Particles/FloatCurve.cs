namespace NightHaul.Engine;

/// <summary>A factor along a particle's life (0 born, 1 gone), from a few keys; straight lines between them.</summary>
public sealed class FloatCurve(params (float time, float value)[] keys)
{
    private readonly KeyTable<float> table = new(keys, MathX.Lerp);

    public static FloatCurve Linear(float from, float to) => new((0f, from), (1f, to));

    public float Evaluate(float t) => table.Evaluate(t);
}
