namespace Veltrop.Board;

/// <summary>Touching the tile harms.</summary>
public sealed class DeadlyComponent : IComponent;

/// <summary>One contact with a tile; either view is absent when its side has none.</summary>
public sealed class CollisionComponent : IComponent
{
    public IActor? collidedObject;
    public IActor? target;
}
