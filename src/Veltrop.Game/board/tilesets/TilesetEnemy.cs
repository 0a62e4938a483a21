namespace Veltrop.Board;

/// <summary>An enemy on a fixed cell of a tileset.</summary>
public sealed record TilesetEnemy(Vector2Int pos, BasicEnemy enemy, EnemyStrength strength);
