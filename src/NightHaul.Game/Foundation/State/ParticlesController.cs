using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The scene's one particle service: each kind has one system, moved to where it is asked for, so a later request
/// of the same kind starts from the new place and kinds never share a system. A kind without a system does nothing.
/// </summary>
public sealed class ParticlesController : Component
{
    public static ParticlesController? instance;

    public List<ParticleItem> _particleItems = [];

    static ParticlesController() => ProcessState.OnReset(() => instance = null);

    protected override void OnCreate() => instance = this;

    public void Emit(TypeOfParticleToEmit type) => Find(type)?.Emit(1);

    public void EmitAt(TypeOfParticleToEmit type, Vector3 pos, int count)
    {
        if (Find(type) is not { } ps)
            return;
        ps.Transform.Position = pos;
        ps.Emit(count);
    }

    /// <summary>Moves, turns and replays a kind's system; a scale factor of 0 keeps the scale the scene gave it.</summary>
    public void PlayAt(TypeOfParticleToEmit type, Vector3 pos, Vector3 rotEuler, float scaleFactor)
    {
        if (Find(type) is not { } ps)
            return;
        ps.Transform.Position = pos;
        ps.Transform.Rotation = QuaternionX.Euler(rotEuler);
        if (scaleFactor != 0f)
            ps.Transform.LocalScale = new Vector3(scaleFactor);
        ps.Play();
    }

    private IParticleEffect? Find(TypeOfParticleToEmit type) => _particleItems.Find(p => p.type == type)?.ps;
}
