namespace Veltrop;

/// <summary>Binds the four providers, in the order they are told, and the service in front of them.</summary>
public sealed class AnalyticsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Singleton<IAnalyticsProvider, BreadcrumbAnalyticsProvider>();
        container.Singleton<IAnalyticsProvider, EngineAnalyticsProvider>();
        container.Singleton<IAnalyticsProvider, SocialAnalyticsProvider>();
        container.Singleton<IAnalyticsProvider, TypedAnalyticsProvider>();
        container.Singleton<AnalyticsService>();
    }
}
