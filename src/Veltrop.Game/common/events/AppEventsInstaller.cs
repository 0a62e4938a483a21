/*
 * Code that injects IApplicationEventService gets the scene's own ApplicationEventManager, and so
 * shares its events.
 */
namespace Veltrop.Common;

/// <summary>Binds the scene's application events.</summary>
public sealed class AppEventsInstaller : IInstaller
{
    public required ApplicationEventManager appEventManager;

    public void InstallBindings(Container container) => container.Instance<IApplicationEventService>(appEventManager);
}
