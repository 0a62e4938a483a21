namespace Veltrop.RateUs;

/// <summary>Binds the rate prompt and its thresholds.</summary>
public sealed class RateUsInstaller : IInstaller
{
    public required RateUsConfig rateUsConfig;

    public void InstallBindings(Container container)
    {
        container.Instance(rateUsConfig);
        container.Singleton<IRateUsPopup, AndroidRateUsPopup>().NonLazy();
    }
}
