namespace Veltrop;

/// <summary>Has the currencies injected, and binds the service that earns the advertisement currency.</summary>
public sealed class CurrenciesInstaller : IInstaller
{
    public List<Currency> currenciesConfigs = [];

    public void InstallBindings(Container container)
    {
        currenciesConfigs.ForEach(container.QueueForInject);
        container.Singleton<AdCurrencyService>();
    }
}
