namespace Veltrop.Board;

/// <summary>Allows where a valid path passes the cell's near corner and one of its near sides.</summary>
public sealed class ReachableSpawnCondition : SpawnCondition
{
    [Inject] private readonly TilePositionIndex _tilesPositionIndex = null!;

    public override bool CanSpawn(BoardElement config, Vector3 position)
    {
        var (x, z) = BoardConfig.CellOf(position);
        return IsOnPath(x - 1, z - 1) && (IsOnPath(x - 1, z) || IsOnPath(x, z - 1));
    }

    private bool IsOnPath(int x, int z) => _tilesPositionIndex.Get(x, z) is { isValidPath: true };
}
