namespace Veltrop.Movement;

/// <summary>Continuous motion along a direction, as projectiles have it.</summary>
public sealed class MovementCoreSystem : Feature
{
    public MovementCoreSystem(Contexts contexts)
    {
        Add(new ApplyAccelerationSystem(contexts));
        Add(new LimitVelocitySystem(contexts));
        Add(new ApplyVelocitySystem(contexts));
        Add(new FaceVelocitySystem(contexts));
    }
}
