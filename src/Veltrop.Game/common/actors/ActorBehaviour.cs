namespace Veltrop.Actor;

/// <summary>Makes its object the view of an entity. Positions and scales are local to its parent.</summary>
public sealed class ActorBehaviour : Component, IActor
{
    public void SetPosition(Vector3 position) => Transform.LocalPosition = position;

    public void SetRotation(Vector3 forward) => Transform.Forward = forward;

    public void SetScale(Vector3 scale) => Transform.LocalScale = scale;

    public Transform GetTransform() => Transform;
}
