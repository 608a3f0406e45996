/*
 * Throws the coin up with a random sideways push, lets physics move it for one second, then steers
 * it to the target by position. Arrival raises addMoney, which UI_Manager adds to its balance, and
 * destroys the coin.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>A coin that pops up, then flies to the money counter and pays 10 when it gets there.</summary>
public sealed class Coin : Component
{
    public const int Value = 10;

    public Rigidbody? rb;
    public Transform? target;
    public float speed = 10f;
    public bool follow;

    protected override void OnStart()
    {
        rb ??= GetComponent<Rigidbody>();
        rb?.AddForce(new Vector3(2f * Rng.Global.Range(-1f, 1f), 7f, 2f * Rng.Global.Range(-1f, 1f)), ForceMode.Impulse);
        StartRoutine(Gather());
    }

    private IEnumerator<object?> Gather()
    {
        yield return new WaitSeconds(1f);
        if (rb.Exists())
        {
            // Gravity and forces must stop here, or physics would pull against the positions that
            // OnFrame sets.
            rb.useGravity = false;
            rb.isKinematic = true;
        }
        follow = true;
    }

    protected override void OnFrame()
    {
        // A coin without a target stays where it is and pays nothing.
        if (!follow || !target.Exists())
            return;
        Transform.Position = VectorX.MoveTowards(Transform.Position, target.Position, speed * Time.Delta);
        if (Vector3.Distance(Transform.Position, target.Position) >= 0.1f)
            return;
        GlobalEvents.addMoney.Invoke(Value);
        Object.Destroy();
    }
}
