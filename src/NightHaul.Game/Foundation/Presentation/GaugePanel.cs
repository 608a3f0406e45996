/*
 * Enabling hands the angles to the view and starts a coroutine that turns elapsed time into a 0 to
 * 1 share each frame, from which the view rotates the needle.
 */
using System.Collections;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>A needle that swings from one angle to the other and back, faster where its curve is high.</summary>
public sealed class GaugePanel : Component
{
    public required GaugePanelView _view;
    public AnimationCurve _animationCurve = AnimationCurve.Constant(0f);
    public float curveStrength = 1f;
    public float fullLoopLengthInSeconds = 2f;
    public Vector2 minMaxAngle;
    public float factor;

    protected override void OnEnable()
    {
        _view.SetData(minMaxAngle);
        StartRoutine(Swing());
    }

    private IEnumerator Swing()
    {
        float time = 0f;
        bool direction = false;
        float evaluatedFactor = 0f;
        while (true)
        {
            factor = time / (fullLoopLengthInSeconds * 0.5f);
            time += Time.Delta + _animationCurve.Evaluate(evaluatedFactor) * curveStrength;
            if (factor > 1f)
            {
                factor = 0f;
                time = 0f;
                direction = !direction;
            }
            // With direction false the share runs from 0 to 1, with true it runs back: a factor of
            // 0.25 gives 0.25 or 0.75. Flipping while factor resets to 0 keeps the needle at the
            // end it has just reached.
            evaluatedFactor = MathF.Abs((direction ? 1f : 0f) - factor);
            _view.UpdateRotationBasedOnFactor(evaluatedFactor);
            yield return null;
        }
    }
}
