namespace Veltrop.Traps;

/// <summary>A kind of projectile.</summary>
public sealed class Projectile : Asset;
