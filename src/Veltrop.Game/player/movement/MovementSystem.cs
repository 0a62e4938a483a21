namespace Veltrop;

/// <summary>Moves what glides, what hops and what walks a path.</summary>
public sealed class MovementSystem : InjectableFeature
{
    public MovementSystem(Contexts contexts)
    {
        Add(new MovementCoreSystem(contexts));
        Add(new MovementDestinationsSystem(contexts));
        Add(new PathSystem(contexts));
    }
}
