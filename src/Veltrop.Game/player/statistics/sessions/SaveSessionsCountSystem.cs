namespace Veltrop.Session;

/// <summary>Stores the number of sessions, and asks for a save.</summary>
public sealed class SaveSessionsCountSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.SessionsCount))
{
    [Inject] private readonly IStorageService _storage = null!;

    protected override bool Filter(MetaEntity entity) => entity.hasSessionsCount;

    protected override void Execute(MetaEntity entity)
    {
        _storage.SetInt(SessionSystem.CountKey, entity.sessionsCount.value);
        contexts.meta.flagSaveRequest = true;
    }
}
