/*
 * Registers GameRestartService by its concrete type, which is how RestartGameSystem asks for it.
 */
namespace Veltrop;

/// <summary>Binds the restart broadcaster.</summary>
public sealed class GameRestartInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Singleton<GameRestartService>();
}
