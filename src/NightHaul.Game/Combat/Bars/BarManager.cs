/*
 * Keeps a clamped value for a health or shield bar and drives a pooled graphic through events.
 * Init sets the maximum and clears the dead latch. DecreaseBarValue and AddBarValue first attach a
 * graphic if they can, then change the value through SetBarValue and send the new fraction, which
 * the graphic listens to. Reaching zero latches the bar, may score for the match, and starts a
 * routine that gives the graphic back after a delay.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The value behind a world-space bar: a maximum and a current value that latches at zero, with change events. It
/// borrows a bar graphic from the pool only while something is shown.
/// </summary>
public sealed class BarManager : Component
{
    public enum BarType
    {
        Health = 0,
        Shield = 1,
    }

    public enum BarColorType
    {
        Player = 0,
        Companion = 1,
        Enemy = 2,
        Shield = 3,
    }

    public BarType type;
    public BarColorType colorType;
    /// <summary>
    /// The added and decreased events carry the resulting value, not the amount of the change.
    /// </summary>
    public readonly GameEvent<float> OnBarValueAdded = new(nameof(OnBarValueAdded));
    public readonly GameEvent<float> OnBarValueDecreased = new(nameof(OnBarValueDecreased));
    /// <summary>
    /// Carries a fraction, so 25 of 100 is sent as 0.25.
    /// </summary>
    public readonly GameEvent<float> OnBarValueChangeNewPercentage = new(nameof(OnBarValueChangeNewPercentage));
    public readonly GameEvent OnBarValueReach0Event = new(nameof(OnBarValueReach0Event));
    public float maxBarValue;
    public float currBarValue;
    public float hideBarHideDelayInSeconds = 1f;
    public PvPManager? pvpManager;
    public EnemyHPBarPoolable? _enemyBarPoolable;
    public WaitSeconds? _waitForSeconds;
    /// <summary>
    /// While set, SetBarValue ignores changes, so AddBarValue cannot revive the bar; Init or a
    /// positive value through SetCurrBarValueExtern clears it.
    /// </summary>
    public bool dead;

    public void Init(float maxBarVal)
    {
        dead = false;
        pvpManager = MatchOfScene();
        maxBarValue = currBarValue = maxBarVal;
        // Built here from the delay, so a later change of the delay counts from the next Init.
        _waitForSeconds = new WaitSeconds(hideBarHideDelayInSeconds);
    }

    private static Scene? matchSearchedIn;
    private static PvPManager? matchOfScene;

    static BarManager() =>
        ProcessState.OnReset(() =>
        {
            matchSearchedIn = null;
            matchOfScene = null;
        });

    /// <summary>
    /// The match the bars of the active scene score for, searched once per scene: a bar is given its value again
    /// each time its owner comes back from a pool, and a search of the whole scene each time was most of what
    /// sending an agent in cost.
    /// </summary>
    private static PvPManager? MatchOfScene()
    {
        var scene = World.Current.ActiveScene;
        // A null result is remembered as well, so a scene without a match is not searched for
        // every bar. A match that no longer exists triggers a new search.
        if (matchSearchedIn != scene || (matchOfScene is not null && !matchOfScene.Exists()))
        {
            matchSearchedIn = scene;
            matchOfScene = Scenes.FindComponent<PvPManager>();
        }
        return matchOfScene;
    }

    public void Show() => FetchBarFromPoolAndInit();

    /// <summary>Attaches a bar graphic when none is attached; without a bar pool in the scene only the value is kept.</summary>
    public void FetchBarFromPoolAndInit()
    {
        if (_enemyBarPoolable.Exists() || HPBarPool.instance is not { } pool || !pool.IsActiveAndEnabled)
            return;
        var bar = pool.Get();
        bool shield = type == BarType.Shield;
        var offset = shield ? new Vector3(0f, 3f, -0.2f) : new Vector3(0f, 3f, 0f);
        float yaw = shield ? 180f : 0f;
        if (bar.Transform.ChildCount > 0)
        {
            var first = bar.Transform.GetChild(0);
            first.LocalRotation = QuaternionX.Yaw(yaw);
            SetOrder(first, shield ? 3000 : 2000);
            if (first.ChildCount > 0)
            {
                first.GetChild(0).LocalRotation = QuaternionX.Yaw(yaw);
                SetOrder(first.GetChild(0), shield ? 3500 : 2500);
            }
        }
        bar.Init(Transform, offset, Vector3.One, (int)colorType, (int)type);
        // Starts full; the callers that change the value do so after attaching, and their
        // percentage event then brings the graphic to the real fraction.
        bar.SetFactor(1f);
        bar.InitValuesShader();
        // HideLater has to remove this listener before the graphic goes back, or its next user
        // would still be moved by this bar.
        OnBarValueChangeNewPercentage.AddListener(bar.SetFactor, bar);
        _enemyBarPoolable = bar;
    }

    private static void SetOrder(Transform t, int order)
    {
        if (t.GetComponent<MeshRenderer>() is { } r)
            r.material.Queue = order;
    }

    public void DecreaseBarValue(float amount, bool opponentCompanion, bool shouldUpdate)
    {
        FetchBarFromPoolAndInit();
        // At zero nothing more is sent, so further hits do not repeat the zero event or start
        // another hide routine.
        if (currBarValue == 0f)
            return;
        SetBarValue(currBarValue - amount, opponentCompanion, shouldUpdate);
        // From 30, a hit of 50 is clamped to 0: the zero event goes out first, then the decreased
        // event with 0 and the fraction 0.
        if (currBarValue <= 0f)
            ReachedZero();
        OnBarValueDecreased.Invoke(currBarValue);
        OnBarValueChangeNewPercentage.Invoke(Fraction);
    }

    public void AddBarValue(float amount)
    {
        FetchBarFromPoolAndInit();
        if (currBarValue >= maxBarValue)
            return;
        SetBarValue(currBarValue + amount, false, false);
        OnBarValueAdded.Invoke(currBarValue);
        OnBarValueChangeNewPercentage.Invoke(Fraction);
    }

    public void SetCurrBarValueExtern(float newHealth)
    {
        // Sends no event and adds no score, so an attached graphic keeps its last fraction until
        // the next change.
        currBarValue = MathX.Clamp(newHealth, 0f, maxBarValue);
        if (currBarValue > 0f)
            dead = false;
    }

    public void ToggleHealthbar(bool visibility)
    {
        if (_enemyBarPoolable.Exists())
            _enemyBarPoolable.Object.SetActive(visibility);
    }

    public float GetCurrBarValue() => currBarValue;

    public EnemyHPBarPoolable? GetBarPoolable() => _enemyBarPoolable;

    private float Fraction => maxBarValue > 0f ? currBarValue / maxBarValue : 0f;

    private void SetBarValue(float newHealth, bool opponentCompanion, bool shouldUpdate)
    {
        if (dead)
            return;
        currBarValue = newHealth < 0f ? 0f : MathF.Min(maxBarValue, newHealth);
        // An exact comparison works because the clamp above yields exactly 0 for anything below
        // it.
        if (currBarValue != 0f)
            return;
        // Latched before scoring, so one death scores at most once; without shouldUpdate the bar
        // dies unscored.
        dead = true;
        if (pvpManager.Exists() && shouldUpdate)
        {
            if (opponentCompanion)
                pvpManager.AddOpponentScore();
            else
                pvpManager.AddPlayerScore();
        }
    }

    private void ReachedZero()
    {
        OnBarValueReach0Event.Invoke();
        StartRoutine(HideLater());
    }

    private IEnumerator<object?> HideLater()
    {
        yield return _waitForSeconds ?? new WaitSeconds(hideBarHideDelayInSeconds);
        // Read after the wait, since the graphic may have gone or been replaced meanwhile.
        var bar = _enemyBarPoolable;
        if (!bar.Exists())
            yield break;
        OnBarValueChangeNewPercentage.RemoveListener(bar.SetFactor);
        _enemyBarPoolable = null;
        HPBarPool.instance?.ReturnToPool(bar);
    }
}
