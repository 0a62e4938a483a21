namespace Veltrop;

/// <summary>Takes the level from the store.</summary>
public sealed class InitLevelSystem(Contexts contexts) : IInitializeSystem
{
    [Inject] private readonly IStorageService _storage = null!;

    public void Initialize() => contexts.meta.ReplaceLevel(_storage.GetInt(LevelsService.StorageKey, 1));
}
