namespace Veltrop;

/// <summary>The entity's view.</summary>
public sealed class ActorComponent : IComponent
{
    public IActor instance = null!;
}

/// <summary>In board space: x and z span the board, y is the height.</summary>
public sealed class PositionComponent : IComponent
{
    public Vector3 value;
}

/// <summary>The template of a view that is still to be made.</summary>
public sealed class PrefabComponent : IComponent
{
    public SceneObject value = null!;
}

public sealed class ScaleComponent : IComponent
{
    public Vector3 value;
}
