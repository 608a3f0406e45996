/*
 * Shoots at the robber or his helpers from a list of those inside the trigger. The trigger events
 * and RemoveEnemy keep that list, and the end-of-game event stops the shooting for good. OnFrame
 * runs the shot timer, takes a target from FindClosest, tests the line with a raycast, rolls the
 * hit, and only then restarts the timer and plays the effects.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>An older gunner's weapon: the nearest allowed target in its trigger, a clear line, a hit roll, a tracer.</summary>
public sealed class EnemyShooting : Component
{
    public const float RobberHitChance = 0.7f;
    public const float SwatRobberHitChance = 0.3f;
    public const float SwatHelperHitChance = 0.8f;

    public float fireRate = 0.5f;
    public float damage = 1f;
    public float fireFactor;
    public ParticleSystem? muzzleFlash;
    public EnemyMovement? companion;
    public LayerMask layer;
    public Transform? enemyTarget;
    public List<Transform> enemies = [];
    public CompanionsManager? cManager;
    public bool endGame;
    public bool isInPlace;
    public bool isSwat;

    protected override void OnStart()
    {
        GlobalEvents.onGameEnd.AddListener(OnEndGame, this);
        GlobalEvents.removeCompanion.AddListener(RemoveEnemy, this);
        // Replaces the field's initial 1, and anything set on it before the start, so a different
        // strength has to be assigned after OnStart.
        damage = 0.1f;
        enemies = [];
        fireFactor = fireRate;
        companion ??= GetComponentInParent<EnemyMovement>();
        cManager = Scenes.FindWithTag(Tags.CompanionsManager)?.GetComponent<CompanionsManager>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if ((other.Tag == Tags.Player || other.Tag == Tags.Companion) && !enemies.Contains(other.Transform))
            enemies.Add(other.Transform);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player || other.Tag == Tags.Companion)
            enemies.Remove(other.Transform);
    }

    public void RemoveEnemy(Transform t) => enemies.Remove(t);

    public void OnEndGame() => endGame = true;

    /// <summary>
    /// A helper may be targeted only while the manager lists him, so without a manager no helper is
    /// free; whoever lacks the companion tag passes.
    /// </summary>
    private bool Free(Transform t) => t.Object.Tag != Tags.Companion || cManager?.companions.Contains(t.Object) == true;

    public Transform? FindClosest()
    {
        Transform? fallback = null;
        var candidates = new List<Transform?>();
        foreach (var t in enemies)
        {
            if (!t.Exists())
                continue;
            // A gunner in place keeps the robber back as a fallback and shoots him only when no
            // free helper is found, however near the robber stands. Otherwise the robber competes
            // by distance.
            if (isInPlace && t.Object.Tag == Tags.Player)
                fallback = t;
            else if (Free(t))
                candidates.Add(t);
        }
        return Fight.Nearest(candidates, Transform.Position, 999999f) ?? (isInPlace ? fallback : null);
    }

    public Transform? FindClosestSwat()
    {
        var candidates = new List<Transform?>();
        // The robber counts only when there is no manager or its crew is empty; helpers go through
        // Free.
        foreach (var t in enemies)
            if (t.Exists() && (t.Object.Tag == Tags.Player ? cManager is not { companions.Count: > 0 } : Free(t)))
                candidates.Add(t);
        return Fight.Nearest(candidates, Transform.Position, 999999f);
    }

    protected override void OnFrame()
    {
        if (companion is { dead: true } || endGame)
            return;
        // The timer runs on below zero while there is no target or the line is blocked, so the
        // shot comes on the first frame both conditions hold.
        fireFactor -= Time.Delta;
        if (fireFactor > 0f || enemies.Count == 0)
            return;
        enemyTarget = FindClosest();
        if (!enemyTarget.Exists())
            return;
        var v = enemyTarget.Position - Transform.Position;
        float length = v.Length();
        // The length test avoids dividing by zero when both stand on one spot. A hit on the layer
        // means cover: the timer stays expired and the line is tried again next frame.
        if (length > 1e-5f && Physics.Raycast(Transform.Position, v / length, length, layer, QueryTriggers.Ignore))
            return;
        float draw = Rng.Global.Value;
        if (enemyTarget.GetComponent<PlayerController>() is { } robber)
        {
            if (draw <= (isSwat ? SwatRobberHitChance : RobberHitChance))
            {
                companion?.Activate();
                robber.TakeDamageBullet(damage);
            }
        }
        else if (enemyTarget.GetComponent<CompanionHealth>() is { } helper && (!isSwat || draw < SwatHelperHitChance))
        {
            helper.TakeDamageBullet(damage);
            companion?.Activate();
        }
        // Reached after a miss too, so a missed shot costs the same wait and shows the same flash
        // and tracer.
        fireFactor = fireRate;
        muzzleFlash?.Play();
        EnemyBulletPool.instance?.Get().Init(muzzleFlash?.Transform.Position ?? Transform.Position, enemyTarget);
        VibrationsController.VibrateTiny();
    }
}
