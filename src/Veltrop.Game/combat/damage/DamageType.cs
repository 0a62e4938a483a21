namespace Veltrop.Combat;

/// <summary>One kind of harm.</summary>
public sealed class DamageType : Asset;
