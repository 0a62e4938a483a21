namespace Veltrop.Actor;

/// <summary>Keeps an entity where the one that it is locked to is.</summary>
public sealed class LockPositionSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<CoreEntity> _locked =
        contexts.core.GetGroup(CoreMatcher.AllOf(CoreMatcher.Position, CoreMatcher.LockPosition));

    public void Execute()
    {
        foreach (var entity in _locked)
        {
            if (entity.lockPosition.target is { hasPosition: true } target)
                entity.ReplacePosition(target.position.value);
        }
    }
}
