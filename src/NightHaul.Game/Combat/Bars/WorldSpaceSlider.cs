/*
 * SetFactor writes the new fill to the shader at once and stores it as the target, while the Trail
 * routine eases factor towards that target and writes it as the previous fill. The handle c keeps
 * this to one trail at a time: a running trail reads a changed target on its next frame, so a
 * second hit starts no second routine.
 */
namespace NightHaul.Game;

/// <summary>A bar drawn by its shader from the current fill and a trailing previous fill that catches up smoothly.</summary>
public class WorldSpaceSlider : Component
{
    public const string CurrentHealth = "_Current_Health";
    public const string PreviousHealth = "_Previous_Health";

    public float factor = 1f;
    public float time = 0.3f;
    public MeshRenderer? spriteRenderer;
    public MeshRenderer? spriteRendererBackground;
    /// <summary>
    /// Smoothing velocity that SmoothDamp carries from one frame to the next.
    /// </summary>
    public float reff0;
    public GradualScale? _gradualScale;
    public Texture?[] barSpriteTypes = [];
    public Texture?[] barBackgroundSpriteTypes = [];
    public float healthTargetFactor = 1f;
    public Routine? c;

    public void SetFactor(float f)
    {
        spriteRenderer?.material.SetFloat(CurrentHealth, f);
        healthTargetFactor = f;
        _gradualScale?.StartScalling(false, false);
        // An object that is not live keeps the new target but starts no trail.
        if (c is { IsDone: false } || !Object.IsLive)
            return;
        factor = 1f;
        c = StartRoutine(Trail());
    }

    private IEnumerator<object?> Trail()
    {
        while (factor != healthTargetFactor)
        {
            factor = MathX.SmoothDamp(factor, healthTargetFactor, ref reff0, time, Time.Delta);
            // Smoothing may close in without landing exactly on the target, so a gap under 0.0001
            // is snapped shut; otherwise the exact comparison above could keep the loop running.
            if (MathF.Abs(factor - healthTargetFactor) < 1e-4f)
                factor = healthTargetFactor;
            spriteRenderer?.material.SetFloat(PreviousHealth, factor);
            yield return null;
        }
        c = null;
    }

    public void InitValuesShader()
    {
        spriteRenderer?.material.SetFloat(CurrentHealth, 1f);
        spriteRenderer?.material.SetFloat(PreviousHealth, 1f);
    }

    public void InitRotation()
    {
        if (Scenes.Find(Tags.MainCamera) is { } cam)
            Transform.LookAt(cam.Transform);
    }

    public void Enable() => Object.SetActive(true);

    public void Disable() => Object.SetActive(false);

    protected override void OnDisable()
    {
        StopAllRoutines();
        // Cleared so that SetFactor does not take the stopped routine for a running one and skip
        // the next trail.
        c = null;
    }

    public void SetSpriteRendererBasedOnColorType(int colorType)
    {
        // An index outside the array keeps the current texture: with three entries, 0 to 2 are
        // applied, -1 and 3 are ignored.
        if (spriteRenderer.Exists() && colorType >= 0 && colorType < barSpriteTypes.Length)
            spriteRenderer.material.Texture = barSpriteTypes[colorType];
    }

    public void SetBarBackgroundBasedOnType(int barType)
    {
        if (spriteRendererBackground.Exists() && barType >= 0 && barType < barBackgroundSpriteTypes.Length)
            spriteRendererBackground.material.Texture = barBackgroundSpriteTypes[barType];
    }
}
