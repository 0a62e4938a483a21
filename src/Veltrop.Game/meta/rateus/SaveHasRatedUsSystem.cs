namespace Veltrop.RateUs;

/// <summary>Stores whether the player has answered the rate prompt, and asks for a save.</summary>
public sealed class SaveHasRatedUsSystem(Contexts contexts) : EachEntitySystem<MetaEntity>(contexts.meta)
{
    [Inject] private readonly IStorageService _storage = null!;

    protected override Collector GetTrigger(Context<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.HasRatedUs);

    protected override bool Filter(MetaEntity entity) => entity.hasHasRatedUs;

    protected override void Execute(MetaEntity entity)
    {
        _storage.SetBool(IRateUsPopup.RatedKey, entity.hasRatedUs.value);
        contexts.meta.flagSaveRequest = true;
    }
}
