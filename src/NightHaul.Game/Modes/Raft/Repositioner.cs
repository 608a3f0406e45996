using System.Numerics;

namespace NightHaul.Game;

/// <summary>The sway settings of an object under a rocking parent; it only remembers its noise offsets.</summary>
public sealed class Repositioner : Component
{
    public float maxRotationAngle = 5f;
    public float rotationSpeed = 0.5f;
    public float stability = 0.3f;
    public float speed = 2f;
    public Vector3 target = new(0f, 1f, 0f);
    public int xOrg;
    public int zOrg;
    public Transform? rotator;
    public Rigidbody? rb;

    protected override void OnStart()
    {
        xOrg = Rng.Global.Range(0, 99999);
        zOrg = Rng.Global.Range(0, 99999);
        rotator = Transform.Parent;
        rb = GetComponent<Rigidbody>();
    }
}
