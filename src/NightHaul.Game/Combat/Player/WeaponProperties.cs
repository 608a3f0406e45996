namespace NightHaul.Game;

/// <summary>One gun model and the points on it where hands, elbows and the muzzle flash go.</summary>
public sealed class WeaponProperties
{
    public SceneObject? parent;
    public Transform? muzzleFlashPosition;
    public Transform? leftArm;
    public Transform? leftBend;
    public Transform? rightArm;
    public Transform? rightBend;
    public SceneObject? specialEffect;
}
