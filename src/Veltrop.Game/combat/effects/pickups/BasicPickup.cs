namespace Veltrop.Effect.Pickup;

/// <summary>A pickup that lies on its tile.</summary>
public class BasicPickup : Pickup
{
    public required SceneObject prefab;
}
