namespace Veltrop;

/// <summary>Has the conditions injected before the game asks them.</summary>
public sealed class ConditionsInstaller : IInstaller
{
    public Condition[] conditions = [];

    public void InstallBindings(Container container)
    {
        foreach (var condition in conditions)
            container.QueueForInject(condition);
    }
}
