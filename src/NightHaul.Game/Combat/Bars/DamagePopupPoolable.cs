using System.Globalization;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>A floating damage number above a hit enemy, back in its pool a second later.</summary>
public partial class DamagePopupPoolable : Component, IPoolable
{
    public Text? _label;
    public Animation? animation;

    /// <summary>The figure shown; kept here as well for scenes whose label is drawn elsewhere.</summary>
    public string shown = "";

    public void Init(float damage, Vector3 pos)
    {
        Transform.Position = pos;
        shown = Figure(damage);
        if (_label.Exists())
            _label.text = shown;
        animation?.Play();
        StartRoutine(ReturnLater());
    }

    /// <summary>
    /// A hit's damage as the player reads it: 0.2, 1.25, 3. Damage grown by card levels carries float noise
    /// (1.2 + 0.35 × 6 is 3.3000002), which would float up as a string of digits.
    /// </summary>
    public static string Figure(float damage) => damage.ToString("0.##", CultureInfo.InvariantCulture);

    private IEnumerator<object?> ReturnLater()
    {
        yield return new WaitSeconds(1f);
        DamagePopupPool.instance?.ReturnToPool(this);
    }

    public void onExitPool()
    {
        shown = "";
        if (_label.Exists())
            _label.text = "";
    }

    public void onEnterPool() { }
}
