namespace Veltrop;

/// <summary>The settings that follow from one level's number.</summary>
public sealed record CurrentLevelConfig
{
    /// <summary>The chance of an enemy on a tile that can take one.</summary>
    public float SpawnChanceAny { get; init; }

    public float SpawnChanceNonDefeatable { get; init; }

    /// <summary>In tiles, the ending line included.</summary>
    public float RequiredDistance { get; init; }

    public int EndingLineLength { get; init; }

    /// <summary>The seconds between two collapsing rows: smaller is faster.</summary>
    public float FallTilesSpeed { get; init; }

    public required ColorSchema CurrentColors { get; init; }
}
