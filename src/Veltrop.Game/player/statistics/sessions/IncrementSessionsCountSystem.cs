namespace Veltrop.Session;

/// <summary>Counts the session that is starting.</summary>
public sealed class IncrementSessionsCountSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.meta.ReplaceSessionsCount(StoredRanges.Raised(contexts.meta.sessionsCount.value, 1));
}
