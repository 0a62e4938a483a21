namespace Veltrop.Combat;

/// <summary>A kind of enemy.</summary>
public abstract class Enemy : Asset;
