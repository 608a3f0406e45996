using System.Numerics;

namespace NightHaul.Game;

/// <summary>An assassination guard's gun: once he has caught the robber he fires whenever he is close and has a clear line.</summary>
public sealed class GuardShooting : Component
{
    public bool canShoot;
    public Transform? player;
    public float fireRate = 0.3f;
    public float damage = 0.25f;
    public float fireFactor;

    /// <summary>What blocks his line of fire.</summary>
    public LayerMask layer;

    public ParticleSystem? muzzleFlash;

    /// <summary>The farthest he shoots from.</summary>
    public float minPlayerDist = 5f;

    protected override void OnStart()
    {
        player = Scenes.FindWithTag(Tags.Player)?.Transform;
        fireFactor = fireRate;
        GlobalEvents.playerDead.AddListener(PlayerDead, this);
    }

    public void PlayerDead() => canShoot = false;

    protected override void OnFrame()
    {
        if (!canShoot || !player.Exists())
            return;
        fireFactor -= Time.Delta;
        if (fireFactor > 0f)
            return;
        var to = player.Position - Transform.Position;
        float distance = to.Length();
        if (distance > minPlayerDist)
            return;
        if (distance > 1e-4f && Physics.Raycast(Transform.Position, to / distance, distance, layer, QueryTriggers.Ignore))
            return;
        player.GetComponent<PlayerController>()?.TakeDamageBullet(damage);
        fireFactor = fireRate;
        muzzleFlash?.Play();
        Fight.Play(SoundController.SoundType.GuardShoot);
        EnemyBulletPool.instance?.Get().Init(muzzleFlash?.Transform.Position ?? Transform.Position, player);
        VibrationsController.VibrateTiny();
    }
}
