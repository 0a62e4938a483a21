namespace Veltrop.Board;

/// <summary>The surroundings of a spawn, where no other may follow.</summary>
public readonly record struct NoSpawnZone(Vector3 position, int range);
