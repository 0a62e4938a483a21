namespace Veltrop.RateUs;

/// <summary>Reads when the rate prompt was last shown.</summary>
public sealed class InitLastRateUsShownDateSystem(Contexts contexts) : IInitializeSystem
{
    [Inject] private readonly IStorageService _storage = null!;

    public void Initialize() =>
        contexts.meta.ReplaceLastRateUsShownDate(_storage.GetDate(RateUsSystem.LastShownDateKey));
}
