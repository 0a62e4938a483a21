namespace Veltrop.Traps;

/// <summary>A switch for the traps of its tileset.</summary>
public sealed class SwitchTile : BasicTile;
