namespace Veltrop.RateUs;

/// <summary>Stores when the rate prompt was last shown, and asks for a save.</summary>
public sealed class SaveLastRateUsShownDateSystem(Contexts contexts)
    : SaveValueSystem(contexts, MetaMatcher.LastRateUsShownDate)
{
    protected override void Store(IStorageService storage, MetaEntity entity) =>
        storage.SetDate(RateUsSystem.LastShownDateKey, entity.lastRateUsShownDate.value);
}
