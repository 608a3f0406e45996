namespace NightHaul.Game;

/// <summary>A tuning row of an income; it pops in when shown.</summary>
public sealed class IncomeItemUI : Component
{
    protected override void OnEnable() => GetComponent<GradualScale>()?.StartScalling(false, false);
}
