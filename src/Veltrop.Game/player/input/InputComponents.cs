namespace Veltrop.GameInput;

/// <summary>One tap, with the direction that it asks for.</summary>
public sealed class TapInputComponent : IComponent
{
    public Vector3 direction;
}

/// <summary>The taps that wait to become hops, oldest first.</summary>
[Unique]
public sealed class DirectionChangeQueueComponent : IComponent
{
    public List<Vector3> value = null!;
}

[Unique]
public sealed class MoveRequestComponent : IComponent;
