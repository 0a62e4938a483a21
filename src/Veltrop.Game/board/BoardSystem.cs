namespace Veltrop.Board;

/// <summary>
/// The board. A tile is created in one frame, joins a tileset in the next, may be forced safe and is typed in the
/// third, and is validated in the fourth.
/// </summary>
public sealed class BoardSystem : InjectableFeature
{
    public BoardSystem(Contexts contexts)
    {
        Add(new PerlinSystem(contexts));
        Add(new SafePathSystem(contexts));
        Add(new BiomeSystem(contexts));
        Add(new TilesetSystem(contexts));
        Add(new TilesSystem(contexts));
        Add(new TrapsSystem(contexts));
    }
}
