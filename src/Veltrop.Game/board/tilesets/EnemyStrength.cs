namespace Veltrop.Board;

/// <summary>Whether an enemy of a tileset is hostile, defeatable, or left to the level's chance.</summary>
public enum EnemyStrength
{
    Stronger,
    Weaker,
    Config,
}
