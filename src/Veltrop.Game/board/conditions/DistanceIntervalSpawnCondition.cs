namespace Veltrop.Board;

/// <summary>Keeps spawns more than a number of rows apart. The last row carries over from round to round.</summary>
public sealed class DistanceIntervalSpawnCondition : SpawnCondition
{
    public int distanceInterval;
    public RelatedGroup relatedGroup;

    private Dictionary<Asset, int> ClosedRows => Contexts.meta.distanceIntervalSpawnCondition.values;

    public override void Init() => Contexts.meta.ReplaceDistanceIntervalSpawnCondition([]);

    public override bool CanSpawn(BoardElement config, Vector3 position) =>
        !ClosedRows.TryGetValue(KeyOf(relatedGroup, config), out var row) || BoardConfig.RowOf(position) > row;

    public override void Spawned(BoardElement config, Vector3 position) =>
        ClosedRows[KeyOf(relatedGroup, config)] = (int)(BoardConfig.RowOf(position) + distanceInterval);
}
