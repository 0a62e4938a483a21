/*
 * Binds the contexts first, then runs the feature installers one after another on the same
 * container.
 */
namespace Veltrop;

/// <summary>Binds the shared contexts and the services that need no designer data.</summary>
public sealed class GameInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        // The static instance is bound rather than a new one, so each container filled here hands
        // out the same contexts, which a restart resets but does not replace.
        container.Instance(Contexts.sharedInstance);
        InstallFeatures(container);
    }

    private static void InstallFeatures(Container container)
    {
        container.Install(new GameStateInstaller());
        container.Install(new GameRestartInstaller());
        container.Install(new SaveInstaller());
        container.Install(new ComponentCacheInstaller());
        container.Install(new ActorInstaller());
        container.Install(new TweenInstaller());
        container.Install(new ScrolledListInstaller());
        container.Install(new AnalyticsInstaller());
        container.Install(new InputInstaller());
    }
}
