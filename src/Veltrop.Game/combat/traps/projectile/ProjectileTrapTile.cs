namespace Veltrop.Traps;

/// <summary>A trap that launches projectiles.</summary>
public sealed class ProjectileTrapTile : TrapTile;
