namespace Veltrop.Board;

/// <summary>Forgets the placed tilesets when play stops, whatever comes next.</summary>
public sealed class CleanTilesetsOnGameOverSystem(Contexts contexts) : ExitGameStateSystem(contexts, GameState.Gameplay)
{
    private readonly Group<TilesEntity> _instances = contexts.tiles.GetGroup(TilesMatcher.TilesetInstance);

    protected override void OnExit(GameState current) => _instances.FlagAllDestroyed();
}
