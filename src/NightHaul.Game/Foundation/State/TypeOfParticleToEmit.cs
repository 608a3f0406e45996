namespace NightHaul.Game;

/// <summary>The particle effects that game code asks for by kind.</summary>
public enum TypeOfParticleToEmit
{
    WoodChunks = 0,
    WaterSplashPiranha = 1,
    PiranhaDeathSplash = 2,
    GroundSlam = 3,
    BaloonPop = 4,
    BlobSpawnParticle = 5,
    NovaExplosion = 6,
    GunMuzzleFlash = 10,
    BulletHit = 11,
    GrenadeExplosion = 12,
}
