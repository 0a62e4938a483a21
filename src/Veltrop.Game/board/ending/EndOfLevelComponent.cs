namespace Veltrop.Board;

/// <summary>The tile completes the stage.</summary>
[FlagPrefix("flag")]
public sealed class EndOfLevelComponent : IComponent;
