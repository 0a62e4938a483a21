namespace Veltrop.RateUs;

/// <summary>Stores whether the player has answered the rate prompt, and asks for a save.</summary>
public sealed class SaveHasRatedUsSystem(Contexts contexts) : SaveValueSystem(contexts, MetaMatcher.HasRatedUs)
{
    protected override void Store(IStorageService storage, MetaEntity entity) =>
        storage.SetBool(IRateUsPopup.RatedKey, entity.hasRatedUs.value);
}
