namespace Veltrop.Board;

/// <summary>The tile completes the stage.</summary>
public sealed class EndOfLevelComponent : IComponent;
