namespace Veltrop;

[Unique]
public sealed class PlayerComponent : IComponent;

/// <summary>The player is falling off the board.</summary>
[AddedEvent]
public sealed class FallingComponent : IComponent;
