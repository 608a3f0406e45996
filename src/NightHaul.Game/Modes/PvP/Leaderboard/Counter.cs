namespace NightHaul.Game.FakeLeaderboard;

/// <summary>A figure that runs from the value it shows to a new one over a fixed time, at an even pace.</summary>
public sealed class Counter : Component
{
    /// <summary>The label's text, with {0} for the figure.</summary>
    public string format = "{0}";
    public Text? label;
    public float _duration = 1f;

    private float from;
    private float target;
    private float shown;
    private float elapsed;

    public float Shown => shown;

    public void SetDuration(float seconds) => _duration = seconds;

    /// <summary>Shows a figure at once.</summary>
    public void SetCountImmediate(int value)
    {
        from = target = shown = value;
        elapsed = _duration;
        Write();
    }

    /// <summary>Starts moving the shown figure to the target.</summary>
    public void SetCount(int value)
    {
        from = shown;
        target = value;
        elapsed = 0f;
        if (_duration <= 0f)
            shown = target;
        Write();
    }

    protected override void OnFrame()
    {
        if (shown == target || _duration <= 0f)
            return;
        elapsed += Time.Delta;
        shown = elapsed >= _duration ? target : from + elapsed / _duration * (target - from);
        Write();
    }

    private void Write()
    {
        if (label.Exists())
            label.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, (int)MathF.Round(shown));
    }
}
