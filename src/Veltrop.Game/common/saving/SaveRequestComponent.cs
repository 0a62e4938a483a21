namespace Veltrop;

/// <summary>The store holds changes that are due at the next save point.</summary>
[Unique, FlagPrefix("flag")]
public sealed class SaveRequestComponent : IComponent;
