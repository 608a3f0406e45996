/*
 * Freezes the robber on touchedPlayer and raises its hands by growing the IK weight frame by
 * frame, until bonusRevived lets it move and drops the weight to 0.
 */
namespace NightHaul.Game;

/// <summary>The caught pose of the vault levels: the robber stops and raises its hands until the mode revives it.</summary>
public sealed class PlayerBonus : Component
{
    public PlayerController? playerScript;
    public HandIK? ik;
    public Transform? leftHand;
    public Transform? rightHand;
    public float time;
    public bool touched;

    protected override void OnStart()
    {
        GlobalEvents.touchedPlayer.AddListener(Touched, this);
        GlobalEvents.bonusRevived.AddListener(OnRevive, this);
    }

    public void Touched()
    {
        if (playerScript.Exists())
            playerScript.canMove = false;
        // Only sets where the hands go; they move there as OnFrame raises the weight.
        if (ik?.left is { } l)
            l.target = leftHand;
        if (ik?.right is { } r)
            r.target = rightHand;
        touched = true;
    }

    protected override void OnFrame()
    {
        if (!touched)
            return;
        // Grows by 2 a second up to 1, so from 0 the pose takes half a second.
        time = MathF.Min(time + 2f * Time.Delta, 1f);
        if (ik.Exists())
            ik.positionWeight = time;
    }

    public void OnRevive()
    {
        touched = false;
        if (playerScript.Exists())
            playerScript.canMove = true;
        if (ik.Exists())
            ik.positionWeight = 0f;
    }
}
