namespace Veltrop.Board;

/// <summary>Has every spawn condition injected, which starts its records.</summary>
public sealed class SpawnConditionInstaller : IInstaller
{
    public List<SpawnCondition> conditions = [];

    public void InstallBindings(Container container)
    {
        container.Instance(conditions);
        conditions.ForEach(container.QueueForInject);
    }
}
