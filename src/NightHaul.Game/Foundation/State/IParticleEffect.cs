namespace NightHaul.Game;

/// <summary>A particle system of the scene as the rules use it: placed by its transform, then emitted or replayed.</summary>
public interface IParticleEffect
{
    Transform Transform { get; }

    /// <summary>Emits this many particles at once where the system stands.</summary>
    void Emit(int count);

    /// <summary>Plays the system from its start.</summary>
    void Play();
}
