namespace Veltrop;

/// <summary>Binds the round service and the score settings.</summary>
public sealed class RoundInstaller : IInstaller
{
    public required ScoreConfig scoreConfig;

    public void InstallBindings(Container container)
    {
        container.Singleton<RoundService>();
        container.Instance(scoreConfig);
    }
}
