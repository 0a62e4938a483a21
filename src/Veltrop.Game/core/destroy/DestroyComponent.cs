namespace Veltrop;

/// <summary>The entity is destroyed at the end of the pass, after every system has seen it.</summary>
[FlagPrefix("flag")]
public sealed class DestroyComponent : IComponent;
