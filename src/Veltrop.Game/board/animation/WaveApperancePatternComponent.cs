namespace Veltrop;

/// <summary>The tile rises with a delay that grows with its row.</summary>
[FlagPrefix("flag")]
public sealed class WaveApperancePatternComponent : IComponent;
