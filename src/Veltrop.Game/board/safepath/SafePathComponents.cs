namespace Veltrop.Board;

/// <summary>The player can reach the tile over safe tiles.</summary>
public sealed class AccesibleComponent : IComponent;

/// <summary>A chain of safe tiles leads from the tile back to the player.</summary>
public sealed class ValidPathComponent : IComponent;

/// <summary>The tile must get a safe type.</summary>
public sealed class ForcedSafeComponent : IComponent;
