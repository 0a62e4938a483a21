namespace Veltrop.Traps;

/// <summary>A trap that turns deadly and safe on its own, in cycles that each last one hop of the player.</summary>
public sealed class CycleTrapTile : TrapTile
{
    public TrapType trapType;
    public int onCycles;
    public int offCycles;

    /// <summary>The state in which a player who hops without pause is meant to find the trap.</summary>
    public enum TrapType
    {
        AlwaysSafe,
        AlwaysDeadly,
        Random,
    }

    public override void Create(TilesEntity entity)
    {
        base.Create(entity);
        entity.AddCycleTrapTile(this);
        entity.AddCycleTrapType(SetTrapType());
    }

    public override bool IsSafe() => !isTileAlwaysDeadly && trapType != TrapType.AlwaysDeadly;

    /// <summary>The type for one tile: <see cref="TrapType.Random"/> is settled by a fair draw.</summary>
    public TrapType SetTrapType() => trapType == TrapType.Random ? (TrapType)Rng.Shared.Range(0, 2) : trapType;
}
