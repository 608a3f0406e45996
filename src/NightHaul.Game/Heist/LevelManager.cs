using System.Numerics;

namespace NightHaul.Game;

/// <summary>The heist level controller; the combat actors read its state and call its hooks, the heist fills them in.</summary>
public partial class LevelManager : Component
{
    public int tutorial = 1;
    public bool secondTutorial;
    public bool escaped;
    public bool finalBattle;
    public bool reviveAdActive;
    public bool stolenAll;
    public Transform? steal;
    public int fakeMap;
    public float DPS = 1f;
    public float DPSComing = 1f;
    public float damage = 1f;
    public float fireRate = 0.5f;
    public float startingDPS = 1f;
    public int destroyedPaintings;
    public int finalEnemyCount;
    public Slider? finalEnemiesBar;
    public int failCount;

    public void CompleteMovementTutorial() => tutorial = Math.Max(tutorial, 0);

    public void FailLevel() => failCount++;

    public void CountSecondTutorial() { }

    public void PickedPaintingTutorial() { }

    public void StolePaintingTutorial() { }

    public void StoleImage(int paintingIndex, int amount, bool opponent) { }

    public static Vector3 StealPoint(LevelManager? level) => level?.steal?.Position ?? Vector3.Zero;
}
