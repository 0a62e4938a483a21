namespace Veltrop.Entities;

/// <summary>One fact about an entity: a class of public fields. One without fields is a flag.</summary>
public interface IComponent;
