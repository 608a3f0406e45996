/*
 * Gives each effect a parameterless method of its own that starts the assigned particle system or
 * audio source, and does nothing when none is assigned; the methods share no state and need no
 * order.
 */
namespace NightHaul.Game;

/// <summary>Plays the particles and sounds that the safe's clip calls for.</summary>
public sealed class AnimationEventTriggerer : Component
{
    public ParticleSystem? _psSmokeOnDrop;
    public ParticleSystem? _psExplosion;
    public ParticleSystem? _psSmokeOnOpen;
    public AudioSource? _LootBoxSpawn;
    public AudioSource? _LootBoxOpen;

    public void PlaySmokeOnDropPS() => _psSmokeOnDrop?.Play();

    public void PlayExplosionPS() => _psExplosion?.Play();

    public void PlaySmokeOnOpenPS() => _psSmokeOnOpen?.Play();

    public void Play_LootBoxSpawnAudio() => _LootBoxSpawn?.Play();

    public void PlayLootBoxOpenAudio() => _LootBoxOpen?.Play();
}
