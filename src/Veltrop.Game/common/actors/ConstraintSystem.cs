namespace Veltrop.Actor;

/// <summary>The ties between entities, settled before anything is drawn.</summary>
public sealed class ConstraintSystem : Feature
{
    public ConstraintSystem(Contexts contexts) => Add(new LockPositionSystem(contexts));
}
