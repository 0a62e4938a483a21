namespace Veltrop.Common;

/// <summary>Marks where the developer's frame-rate graph stands among the tools.</summary>
public sealed class FPSGraph : Behaviour;
