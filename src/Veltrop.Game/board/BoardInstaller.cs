/*
 * Registers the board's services by type, for the container to build, and the configured objects
 * as ready instances. BoardService, for one, gets its animation parameters through its constructor
 * and its BoardConfig, TilePositionIndex and TilesetSpawnService through injected fields, so those
 * types must be bound.
 */
namespace Veltrop.Board;

/// <summary>Binds the board's services and its designer data.</summary>
public sealed class BoardInstaller : IInstaller
{
    public required List<Biome> biomes;
    public required BoardConfig boardConfig;
    public required TileAnimationParams tileAnimationParams;
    public required BaseTerrainGenerator defaultTerrainGenerator;

    public void InstallBindings(Container container)
    {
        container.Singleton<BoardService>();
        container.Singleton<BiomeService>();
        container.Singleton<TilePositionIndex>();
        container.Singleton<TilesetSpawnService>();
        container.Singleton<CycleTrapService>();
        container.Singleton<ProjectileTrapService>();
        container.Instance(defaultTerrainGenerator);
        container.Instance(boardConfig);
        container.Instance(tileAnimationParams);
        container.Singleton<TilesetAccessiblityCache>();
        container.Instance(biomes);
    }
}
