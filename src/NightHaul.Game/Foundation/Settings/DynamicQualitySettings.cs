using System.Collections;

namespace NightHaul.Game;

/// <summary>
/// Measures the frame rate and steps the quality level (0 best, 7 cheapest) down when frames are slow and up when
/// they are fast, remembering it across runs. A rise after an earlier fall ends the adjustment for this run, so
/// the level never hunts back and forth; averages from 54 to 58 change nothing.
/// </summary>
public sealed class DynamicQualitySettings : Component
{
    public const int CheapestLevel = 7;

    public int targetToLowFPS = 54;
    public int targetToHighFPS = 58;
    public bool check = true;
    public bool diffInreased;
    public int currentQuality;
    public float averageFPS;
    public float wait = 3f;
    public int frameRange = 180;
    public int[]? fpsBuffer;
    public int fpsBufferIndex;
    public bool initSuccesful;

    protected override void OnCreate()
    {
        currentQuality = SavedKeys.Quality.Get();
        Apply();
    }

    protected override void OnStart() => StartRoutine(Adjust());

    protected override void OnFrame()
    {
        int length = Math.Max(1, frameRange);
        if (fpsBuffer is null || fpsBuffer.Length != length)
        {
            fpsBuffer = new int[length];
            fpsBufferIndex = 0;
        }
        fpsBuffer[fpsBufferIndex] = Time.UnscaledDelta > 0f ? (int)(1f / Time.UnscaledDelta) : 0;
        if (++fpsBufferIndex >= fpsBuffer.Length)
        {
            fpsBufferIndex = 0;
            initSuccesful = true;
        }
        averageFPS = (float)fpsBuffer.Sum() / fpsBuffer.Length;
    }

    private IEnumerator Adjust()
    {
        yield return new WaitSeconds(6f);
        while (check)
        {
            if (averageFPS < targetToLowFPS && currentQuality < CheapestLevel)
            {
                currentQuality++;
                SaveAndApply();
                if (diffInreased)
                    check = false;
            }
            else if (averageFPS > targetToHighFPS && currentQuality > 0)
            {
                currentQuality--;
                diffInreased = true;
                SaveAndApply();
            }
            yield return new WaitSeconds(wait);
        }
    }

    private void SaveAndApply()
    {
        SavedKeys.Quality.Set(currentQuality);
        Apply();
    }

    private void Apply()
    {
        var graphics = World.Current.Graphics;
        if (graphics.QualityLevel != currentQuality)
            graphics.QualityLevel = currentQuality;
    }
}
