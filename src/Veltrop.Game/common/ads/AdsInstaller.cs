namespace Veltrop;

/// <summary>Binds the scene's advertisement provider, the rules and the service in front of them.</summary>
public sealed class AdsInstaller : IInstaller
{
    public required AdConfig adConfig;
    public required MediationAdProvider provider;

    public void InstallBindings(Container container)
    {
        container.Instance<AdProvider>(provider);
        container.Singleton<IAdService, AdService>();
        container.Singleton<IAdFlowController, AdFlowController>();
        container.Instance(adConfig);
    }
}
