namespace Veltrop.Board;

/// <summary>Spawns so far, by condition or by spawned asset.</summary>
[Unique]
public sealed class CountSpawnConditionComponent : IComponent
{
    public Dictionary<Asset, int> values = null!;
}

/// <summary>The row that the next spawn must lie beyond.</summary>
[Unique]
public sealed class DistanceIntervalSpawnConditionComponent : IComponent
{
    public Dictionary<Asset, int> values = null!;
}

/// <summary>The positions of recent spawns.</summary>
[Unique]
public sealed class ZoneIntervalSpawnConditionComponent : IComponent
{
    public Dictionary<Asset, List<Vector3>> values = null!;
}

[Unique]
public sealed class GlobalZoneIntervalSpawnConditionComponent : IComponent
{
    public List<NoSpawnZone> values = null!;
}
