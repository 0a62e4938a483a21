namespace Veltrop;

/// <summary>The tile rises with a delay that grows with its row.</summary>
public sealed class WaveApperancePatternComponent : IComponent;
