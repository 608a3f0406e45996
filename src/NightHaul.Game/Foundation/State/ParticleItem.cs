namespace NightHaul.Game;

/// <summary>One kind of particle effect and the scene's system that shows it.</summary>
public sealed class ParticleItem
{
    public TypeOfParticleToEmit type;
    public required IParticleEffect ps;
}
