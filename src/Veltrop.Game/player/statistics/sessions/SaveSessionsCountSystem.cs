namespace Veltrop.Session;

/// <summary>Stores the number of sessions, and asks for a save.</summary>
public sealed class SaveSessionsCountSystem(Contexts contexts) : SaveValueSystem(contexts, MetaMatcher.SessionsCount)
{
    protected override void Store(IStorageService storage, MetaEntity entity) =>
        storage.SetInt(SessionSystem.CountKey, entity.sessionsCount.value);
}
