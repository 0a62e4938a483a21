namespace Veltrop.Actor;

/// <summary>Keeps the views in step with their entities.</summary>
public sealed class ActorSystem : InjectableFeature
{
    public ActorSystem(Contexts contexts)
    {
        Add(new ConstraintSystem(contexts));
        Add(new ActorCoreSystem(contexts));
    }
}
