namespace Veltrop.Traps;

/// <summary>A trap that is deadly and safe in turn.</summary>
public sealed class CycleTrapTile : TrapTile
{
    public enum TrapType
    {
        AlwaysSafe,
        AlwaysDeadly,
        Random,
    }
}
