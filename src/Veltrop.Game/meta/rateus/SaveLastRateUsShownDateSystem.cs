namespace Veltrop.RateUs;

/// <summary>Stores when the rate prompt was last shown, and asks for a save.</summary>
public sealed class SaveLastRateUsShownDateSystem(Contexts contexts) : EachEntitySystem<MetaEntity>(contexts.meta)
{
    [Inject] private readonly IStorageService _storage = null!;

    protected override Collector GetTrigger(Context<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.LastRateUsShownDate);

    protected override bool Filter(MetaEntity entity) => entity.hasLastRateUsShownDate;

    protected override void Execute(MetaEntity entity)
    {
        _storage.SetDate(RateUsSystem.LastShownDateKey, entity.lastRateUsShownDate.value);
        contexts.meta.flagSaveRequest = true;
    }
}
