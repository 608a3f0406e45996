namespace NightHaul.Game;

/// <summary>The visible shield of a shielded agent: bursts and disappears when the shield bar runs out.</summary>
public sealed class EnemyShieldDELUX : Component
{
    public EnemyDelux? _enemyDelux;
    public SceneObject? shieldGO;
    public ParticleSystem? particleSystem;

    protected override void OnEnable()
    {
        _enemyDelux ??= GetComponentInParent<EnemyDelux>();
        Fight.Show(shieldGO, true);
        _enemyDelux?.OnShieldBreakEvent.AddListener(OnShieldBreak, this);
    }

    protected override void OnDisable() => _enemyDelux?.OnShieldBreakEvent.RemoveListener(OnShieldBreak);

    public void OnShieldBreak()
    {
        particleSystem?.Emit(30);
        Fight.Show(shieldGO, false);
    }
}
