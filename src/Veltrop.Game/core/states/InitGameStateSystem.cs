/*
 * Puts the None pair in place at initialization and waits for BootDone to enter PreGameplay. It
 * registers itself as a reload listener so that a reload takes its handler off the static event,
 * which would otherwise call this old instance at the next boot.
 */
namespace Veltrop;

/// <summary>Creates the state, and opens the menu when the boot is done.</summary>
public sealed class InitGameStateSystem : IInitializeSystem, IStorageReloadListener
{
    private readonly Contexts _contexts;
    [Inject] private readonly GameStateService _gameStateService = null!;

    public InitGameStateSystem(Contexts contexts)
    {
        _contexts = contexts;
        contexts.meta.CreateEntity().AddStoregeReloadListener(this);
    }

    public void Initialize()
    {
        _contexts.meta.SetGameState(GameState.None, GameState.None);
        BootStrapper.BootDone += OnBootDone;
    }

    public void StorageReloaded() => BootStrapper.BootDone -= OnBootDone;

    private void OnBootDone() => _gameStateService.SetState(GameState.PreGameplay);
}
