/*
 * Blends each target's material between its own minColor and the shared maxColor. OnEnable picks
 * the materials and reads their resting colours, StartLerpingColor starts the Run routine, and Run
 * calls Paint once a frame with the curve's value. The curve alone decides where the flash ends:
 * one that ends at 0 returns to minColor, while the default linear one ends at maxColor.
 */
using System.Collections;

namespace NightHaul.Game;

/// <summary>Flashes the base colour of chosen materials toward a colour and back along a curve; it does not loop.</summary>
public sealed class GradualColorLerp : Component
{
    public const string ColorBase = "_BaseColor";

    public List<TargetMaterialAndRenderer> _targetMaterialAndRenderers = [];
    public Color maxColor = Color.White;
    public AnimationCurve _curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float lengthInSeconds = 0.2f;
    public bool inProgres;

    protected override void OnEnable()
    {
        foreach (var target in _targetMaterialAndRenderers)
        {
            target.targetMaterial = Choose(target);
            // The resting colour is looked up by index even when the material is chosen by name;
            // an index other than 0 keeps the minColor already set.
            target.minColor = MaterialAt(target, target.targetMaterialIndex)?.GetColor(ColorBase, Color.White) ?? target.minColor;
        }
    }

    public void StartLerpingColor(bool ignoreIfInProggres)
    {
        // With the flag false, a new run starts even while inProgres is set.
        if ((ignoreIfInProggres && inProgres) || !Object.ActiveInHierarchy)
            return;
        StartRoutine(Run());
    }

    public void UpdateMinColor()
    {
        foreach (var target in _targetMaterialAndRenderers)
            if (MaterialAt(target, target.targetMaterialIndex) is { } material)
                target.minColor = material.Color;
    }

    public void UpdateMaxColor(Color clr) => maxColor = clr;

    private IEnumerator Run()
    {
        inProgres = true;
        float t = 0f;
        // With a length of 0.2 and frames of 0.08 seconds, this paints at 0, 0.4 and 0.8 of the
        // curve, then leaves at 0.24. A length of 0 skips the loop, so the division never happens.
        while (t < lengthInSeconds)
        {
            Paint(_curve.Evaluate(t / lengthInSeconds));
            yield return null;
            t += Time.Delta;
        }
        // The loop stops short of the curve's end, so the last value is painted here whatever the
        // frame rate.
        Paint(_curve.Evaluate(1f));
        inProgres = false;
    }

    /// <summary>
    /// The blend is clamped, so a curve that overshoots 0 to 1 cannot push the colour past either
    /// end.
    /// </summary>
    private void Paint(float blend)
    {
        foreach (var target in _targetMaterialAndRenderers)
            target.targetMaterial?.SetColor(ColorBase, Color.Lerp(target.minColor, maxColor, MathX.Clamp01(blend)));
    }

    /// <summary>A renderer carries one material: it is "instance" 0, and answers to its name with or without " (Instance)".</summary>
    private static Material? Choose(TargetMaterialAndRenderer target)
    {
        if (!target.UseMatNameInsteadOfIndex)
            return MaterialAt(target, target.targetMaterialIndex);
        var material = target.targetMeshRenderer?.material;
        return material is not null && (material.Name == target.nameOfTargetMat + " (Instance)" || material.Name == target.nameOfTargetMat)
            ? material
            : null;
    }

    private static Material? MaterialAt(TargetMaterialAndRenderer target, int index) =>
        index == 0 ? target.targetMeshRenderer?.material : null;
}
