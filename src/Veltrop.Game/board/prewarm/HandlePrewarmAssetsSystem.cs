/*
 * Fills the object pools for the current biome once a request is up and the game is in the menu.
 * Collecting game state changes as well as requests lets a request made outside the menu wait for
 * it.
 */
namespace Veltrop.Common.PrewarmAssets;

/// <summary>Serves the prewarm request in the menu. It stays up while the biome has no configuration.</summary>
public sealed class HandlePrewarmAssetsSystem(Contexts contexts) : ReactiveSystem<Entity>(
    contexts.requests.CreateCollector(RequestsMatcher.PrewarmAssetsRequest),
    contexts.meta.CreateCollector(MetaMatcher.GameState))
{
    [Inject] private readonly PrewarmMapConfig _prewarmMapConfig = null!;
    [Inject] private readonly ObjectPoolService _objectPoolService = null!;

    protected override bool Filter(Entity entity) => contexts.requests.isPrewarmAssetsRequest && contexts.IsInMenu;

    protected override void Execute(List<Entity> entities)
    {
        // For an unlisted biome Find returns a default entry with a null config, so the request
        // stays set for a later trigger.
        if (_prewarmMapConfig.GetPrewarmConfig(contexts.meta.biome.value) is not { } config)
            return;

        _objectPoolService.Prewarm(config);
        contexts.requests.isPrewarmAssetsRequest = false;
    }
}
