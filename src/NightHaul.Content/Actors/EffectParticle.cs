using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>One of the art kit's effects as the particle service uses it: emitted from its main system, replayed whole.</summary>
public sealed class EffectParticle(SceneObject effect) : IParticleEffect
{
    private readonly ParticleSystem system = Effects.SystemOf(effect);
    private readonly EffectRig? rig = effect.GetComponent<EffectRig>();

    public SceneObject Object => effect;

    public Transform Transform => effect.Transform;

    public void Emit(int count) => system.Emit(count);

    public void Play()
    {
        if (rig is null)
            system.Play();
        else
            rig.Play();
    }
}
