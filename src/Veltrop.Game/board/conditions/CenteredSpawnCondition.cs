namespace Veltrop.Board;

/// <summary>Allows near the board's far corner, which lies straight ahead of the camera.</summary>
public sealed class CenteredSpawnCondition : SpawnCondition
{
    /// <summary>In hops from the cell just beyond that corner.</summary>
    public int maxOffset;

    public override bool CanSpawn(BoardElement config, Vector3 position)
    {
        var corner = Contexts.PlayerCell + new Vector2Int(BoardConfig.boardSize, BoardConfig.boardSize);
        var cell = position / BoardConfig.tileSize;
        return Math.Abs(corner.X - (int)cell.X) + Math.Abs(corner.Y - (int)cell.Z) <= maxOffset;
    }
}
