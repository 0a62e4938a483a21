namespace Veltrop;

/// <summary>Shows the frenzy level with particles.</summary>
public sealed class FrenzyParticlesBehaviour : Component, IFrenzyLevelListener
{
    /// <summary>The first plays at level 1; the last also serves all higher levels.</summary>
    public List<ParticleEmitter> FrenzylvlToParticles = [];

    [Inject]
    public void Init(Contexts contexts) => contexts.core.CreateEntity().AddFrenzyLevelListener(this);

    public void LevelChanged(int newLevel)
    {
        foreach (var particles in FrenzylvlToParticles)
            particles.Stop();
        if (Math.Min(newLevel, FrenzylvlToParticles.Count) is > 0 and var shown)
            FrenzylvlToParticles[shown - 1].Play();
    }
}
