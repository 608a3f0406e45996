namespace NightHaul.Game;

/// <summary>
/// The game's bus: one event per thing that happens across subsystems. The events live as long as the process;
/// a listener belongs to the component that adds it and is dropped once that component's object is destroyed, so
/// listeners of unloaded scenes neither run nor keep those scenes in memory.
/// </summary>
public static class GlobalEvents
{
    public static readonly GameEvent onInputDown = new(nameof(onInputDown));
    public static readonly GameEvent onInputUp = new(nameof(onInputUp));
    public static readonly GameEvent onMoneySpent = new(nameof(onMoneySpent));
    public static readonly GameEvent onWaveCompleted = new(nameof(onWaveCompleted));
    public static readonly GameEvent onEnemyKilled = new(nameof(onEnemyKilled));
    public static readonly GameEvent onSwatEnemyKilled = new(nameof(onSwatEnemyKilled));
    public static readonly GameEvent onFinalEnemyKilled = new(nameof(onFinalEnemyKilled));
    public static readonly GameEvent touchedPlayer = new(nameof(touchedPlayer));
    public static readonly GameEvent lockPaintings = new(nameof(lockPaintings));
    public static readonly GameEvent unlockPaintings = new(nameof(unlockPaintings));
    public static readonly GameEvent startBattle = new(nameof(startBattle));

    /// <summary>True when the raft survived. Nothing raises it; its listeners wait for a raiser.</summary>
    public static readonly BoolEvent endBattleSuccess = new(nameof(endBattleSuccess));
    public static readonly GameEvent playerDead = new(nameof(playerDead));
    public static readonly GameEvent playerRevive = new(nameof(playerRevive));
    public static readonly IntEvent addMoney = new(nameof(addMoney));
    public static readonly TransformEvent removeEnemy = new(nameof(removeEnemy));
    public static readonly TransformEvent removeCompanion = new(nameof(removeCompanion));
    public static readonly GameEvent changeWeapon = new(nameof(changeWeapon));
    public static readonly GameEvent onGameEnd = new(nameof(onGameEnd));
    public static readonly GameEvent onEscapeButtonShown = new(nameof(onEscapeButtonShown));
    public static readonly GameEvent upgradeHelper = new(nameof(upgradeHelper));
    public static readonly GameEvent bonusRevived = new(nameof(bonusRevived));
    public static readonly GameEvent safeOpened = new(nameof(safeOpened));
    public static readonly GameEvent refreshHelpers = new(nameof(refreshHelpers));
    public static readonly GameEvent allHelpersDie = new(nameof(allHelpersDie));
    public static readonly GameEvent onFinalBattleStart = new(nameof(onFinalBattleStart));
    public static readonly GameEvent upgradeWeapon = new(nameof(upgradeWeapon));

    /// <summary>True when a rewarded advertisement starts, false when it is over.</summary>
    public static readonly BoolEvent onAdWatchStartStop = new(nameof(onAdWatchStartStop));
    public static readonly GameEvent lockUpgrade = new(nameof(lockUpgrade));
    public static readonly GameEvent swatTeam = new(nameof(swatTeam));
    public static readonly GameEvent onArchtypeUpgradeActionClicked = new(nameof(onArchtypeUpgradeActionClicked));
    public static readonly GameEvent onEquippedClicked = new(nameof(onEquippedClicked));
    public static readonly GameEvent onGemsChanged = new(nameof(onGemsChanged));
    public static readonly GameEvent onSkipItsChanged = new(nameof(onSkipItsChanged));
    public static readonly GameEvent onSafePackOpened = new(nameof(onSafePackOpened));
    public static readonly GameEvent onRWAvailable = new(nameof(onRWAvailable));

    /// <summary>The index of one of the player's helpers that died.</summary>
    public static readonly IntEvent dovelHelperDead = new(nameof(dovelHelperDead));

    /// <summary>The index of one of the opponent's helpers that died.</summary>
    public static readonly IntEvent dovelOpponentHelperDead = new(nameof(dovelOpponentHelperDead));

    /// <summary>The index of the painting that was picked up.</summary>
    public static readonly IntEvent removePaintingFromList = new(nameof(removePaintingFromList));
    public static readonly GameEvent closeAllOldShops = new(nameof(closeAllOldShops));
    public static readonly GameEvent SafePackClose = new(nameof(SafePackClose));
    public static readonly GameEvent OnStartPvp = new(nameof(OnStartPvp));
    public static readonly GameEvent OnEndPvp = new(nameof(OnEndPvp));
    public static readonly GameEvent opponentFokenDead = new(nameof(opponentFokenDead));

    static GlobalEvents() => ProcessState.OnReset(DropAllListeners);

    /// <summary>Every event of the bus, in the order of creation.</summary>
    public static IEnumerable<object> All =>
        typeof(GlobalEvents).GetFields().Where(f => f.IsStatic && f.IsInitOnly).Select(f => f.GetValue(null)!);

    private static void DropAllListeners()
    {
        foreach (var e in All)
        {
            switch (e)
            {
                case GameEvent g:
                    g.RemoveAllListeners();
                    break;
                case IntEvent i:
                    i.RemoveAllListeners();
                    break;
                case BoolEvent b:
                    b.RemoveAllListeners();
                    break;
                case TransformEvent t:
                    t.RemoveAllListeners();
                    break;
            }
        }
    }
}
