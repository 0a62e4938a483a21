namespace Veltrop.Movement;

/// <summary>Walks patrolling enemies along their paths, a hop at a time.</summary>
public sealed class PathSystem : InjectableFeature
{
    public PathSystem(Contexts contexts)
    {
        Add(new ExecutePathSystem(contexts));
        Add(new UpdatePathSystem(contexts));
        Add(new AlertBeforeExecutePathSystem(contexts));
    }
}
