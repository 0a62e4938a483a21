namespace Veltrop.Board;

/// <summary>Touching the tile harms.</summary>
public sealed class DeadlyComponent : IComponent;

/// <summary>One contact with a tile; the target is absent when what entered has no view.</summary>
public sealed class CollisionComponent : IComponent
{
    public IActor collidedObject = null!;
    public IActor? target;
}
