using System.Numerics;

namespace NightHaul.Game;

/// <summary>A helper's gun: fires at its detector's target whenever the interval has run out and the view is clear.</summary>
public sealed class CompanionShooting : Component
{
    /// <summary>The timed special helper hits this much harder than the gun it holds.</summary>
    public const float SpecialFactor = 2f;

    public float fireRate = 0.5f;
    public float damage = 1f;
    public float fireFactor;
    public ParticleSystem? muzzleFlash;
    public CompanionMovement? companion;
    public LayerMask layer;
    public bool specialHelper;
    public bool endGame;
    public readonly GameEvent OnShootEvent = new(nameof(OnShootEvent));

    protected override void OnStart()
    {
        companion ??= GetComponent<CompanionMovement>();
        StartRoutine(Begin());
    }

    private IEnumerator<object?> Begin()
    {
        yield return Fight.ConfigReady();
        GlobalEvents.onGameEnd.AddListener(OnEndGame, this);
        if (Fight.GangWar)
            yield break;
        if (!Fight.Cards)
        {
            int h = CombatKeys.HelpersPower.Get();
            fireRate = MathF.Max(fireRate - 0.03f * (h + 1), 0.1f);
            damage += 0.15f * (h + 1);
        }
        // Under the cards the shot data pushes the figures, the special helper's share included, again at every
        // strength pass; doubling here as well would be lost to the next push or, before the first, doubled twice.
        if (specialHelper && !(Fight.Cards && GetComponent<WeaponShootingData>() is { helperShooting: not null }))
            damage *= SpecialFactor;
        fireFactor = fireRate;
    }

    public void SetNewHealth(float damage2, float fireRate2)
    {
        fireRate = fireRate2;
        damage = damage2;
        fireFactor = fireRate2;
    }

    public void OnEndGame() => endGame = true;

    protected override void OnFrame()
    {
        var brain = companion;
        if (!brain.Exists() || brain.dead || brain.playerDead || brain.carryingPainting || brain.carryingStatue || endGame)
            return;
        fireFactor -= Time.Delta;
        if (fireFactor > 0f || !brain.aiming || brain.pickPainting)
            return;
        var target = brain.enemyTarget;
        if (!target.Exists())
            return;
        var v = target.Position - Transform.Position;
        float length = v.Length();
        if (length > 1e-5f && Physics.Raycast(Transform.Position, v / length, length, layer, QueryTriggers.Ignore))
            return;
        var direction = Fight.Direction(Transform.Position, target.Position);
        target.GetComponent<EnemyHealth>()?.TakeDamage(damage, false);
        target.GetComponent<EnemyDelux>()?.OnTakeDamage(damage, direction, brain.isOpponent || brain.isOpponentHelper);
        fireFactor = fireRate;
        muzzleFlash?.Play();
        Fight.Play(SoundController.SoundType.Shoot);
        BulletPool.instance?.Get().Init(muzzleFlash?.Transform.Position ?? Transform.Position, target);
        OnShootEvent.Invoke();
        VibrationsController.VibrateTiny();
    }
}
