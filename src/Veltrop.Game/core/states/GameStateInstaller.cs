namespace Veltrop;

/// <summary>Binds the game-state and first-run services.</summary>
public sealed class GameStateInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Singleton<GameStateService>().NonLazy();
        container.Singleton<FirstRunService>().NonLazy();
    }
}
