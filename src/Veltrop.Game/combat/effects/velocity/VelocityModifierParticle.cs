/*
 * Registers itself as a view on a new entity when it wakes, then picks an emitter by the sign of
 * each change it is told of.
 */
namespace Veltrop.Effect.VelocityModifier;

/// <summary>Plays particles when the player is sped up or slowed down.</summary>
public sealed class VelocityModifierParticle : Component, IVelocityModifierView
{
    [Inject] private readonly Contexts _contexts = null!;
    [Designer] private ParticleEmitter? _particleSystemSlowed;
    [Designer] private ParticleEmitter? _particleSystemFastened;

    public ParticleEmitter? ParticleSystemSlowed { init => _particleSystemSlowed = value; }

    public ParticleEmitter? ParticleSystemFastened { init => _particleSystemFastened = value; }

    public void VelocityModifierApplied(float value)
    {
        // A change of 0.2 plays the fastened emitter and -0.2 the slowed one; 0 plays neither, and
        // an emitter left unset is skipped.
        if (value != 0f)
            (value > 0f ? _particleSystemFastened : _particleSystemSlowed)?.Play();
    }

    protected override void Wake() => _contexts.core.CreateEntity().AddVelocityModifierView(this);
}
