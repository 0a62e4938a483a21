namespace Veltrop.Round;

/// <summary>
/// Stores the count of finished rounds, and asks for the save that also takes the round's other values.
/// </summary>
public sealed class SaveRoundsFinishedSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.RoundsFinished))
{
    [Inject] private readonly IStorageService _storage = null!;

    protected override bool Filter(MetaEntity entity) => entity.hasRoundsFinished;

    protected override void Execute(MetaEntity entity)
    {
        _storage.SetInt(InitRoundsFinishedSystem.StorageKey, entity.roundsFinished.value);
        contexts.meta.flagSaveRequest = true;
    }
}
