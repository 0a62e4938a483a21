namespace Veltrop.Round;

/// <summary>
/// Stores the count of finished rounds, and asks for the save that also takes the round's other values.
/// </summary>
public sealed class SaveRoundsFinishedSystem(Contexts contexts) : SaveValueSystem(contexts, MetaMatcher.RoundsFinished)
{
    protected override void Store(IStorageService storage, MetaEntity entity) =>
        storage.SetInt(InitRoundsFinishedSystem.StorageKey, entity.roundsFinished.value);
}
