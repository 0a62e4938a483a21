namespace Veltrop;

/// <summary>The view of an entity.</summary>
public interface IActor
{
    void SetPosition(Vector3 position);

    void SetRotation(Vector3 forward);

    void SetScale(Vector3 scale);

    SceneObject Owner { get; }
}
