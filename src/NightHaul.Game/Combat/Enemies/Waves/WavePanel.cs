namespace NightHaul.Game;

/// <summary>Shows a level wave driver's fill on a slider.</summary>
public sealed class WavePanel : Component
{
    public LevelWaveManagerDELUX? _levelWaveManagerDelux;
    public Slider? slider;

    public void OnWaveSliderValueChanged(float value)
    {
        if (slider.Exists())
            slider.value = value;
    }
}
