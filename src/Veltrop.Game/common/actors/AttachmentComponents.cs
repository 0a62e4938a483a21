namespace Veltrop.Actor;

/// <summary>The direction that the view faces.</summary>
public sealed class RotationComponent : IComponent
{
    public Vector3 forward;
}

/// <summary>The position is shown through the world's bend.</summary>
[FlagPrefix("flag")]
public sealed class CurvedWorldCorrectComponent : IComponent;

/// <summary>Copies the target's position in every pass.</summary>
public sealed class LockPositionComponent : IComponent
{
    public IPositionEntity? target;
}

public sealed class ParentComponent : IComponent
{
    public Entity entity = null!;
    public ParentDestroyedStrategy parentDestroyedStrategy;
}

public sealed class ChildrenComponent : IComponent
{
    public List<Entity> list = null!;
}
