namespace Veltrop.Traps;

/// <summary>A type of tile that is deadly at times.</summary>
public class TrapTile : DeadlyTile
{
    public bool isTileAlwaysDeadly;
}
