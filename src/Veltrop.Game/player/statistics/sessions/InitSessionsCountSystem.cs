namespace Veltrop.Session;

/// <summary>Takes the number of earlier sessions from the store.</summary>
public sealed class InitSessionsCountSystem(Contexts contexts) : IInitializeSystem
{
    [Inject] private readonly IStorageService _storage = null!;

    public void Initialize() => contexts.meta.ReplaceSessionsCount(_storage.GetInt(SessionSystem.CountKey));
}
