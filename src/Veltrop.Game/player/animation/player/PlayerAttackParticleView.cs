namespace Veltrop.Animation;

/// <summary>What a skin throws out when the player hops onto an enemy and defeats it.</summary>
public sealed class PlayerAttackParticleView : Component
{
    public ParticleEmitter? particle;

    public void Play() => particle?.Play();
}
