/*
 * Registers the tutorial's services and configuration, then queues the milestones' steps and
 * conditions for injection. Those are assets that exist before the container, so their injected
 * fields would otherwise stay unset.
 */
namespace Veltrop.Tutorial;

/// <summary>Binds the tutorial. The milestones' triggers belong in a <see cref="TriggerInstaller"/>.</summary>
public sealed class TutorialInstaller : IInstaller
{
    public required TutorialConfig tutorialConfig;

    public void InstallBindings(Container container)
    {
        container.Singleton<TutorialService>();
        container.Singleton<TutorialDialogWindowService>();
        container.Singleton<TutorialImageWindowService>();
        container.Instance(tutorialConfig);
        InjectTutorialConfig(container);
    }

    private void InjectTutorialConfig(Container container)
    {
        foreach (var milestone in tutorialConfig.Milestones)
        {
            // OfType also leaves out the empty entries that a list of steps may hold.
            foreach (var asset in milestone.Steps.OfType<Asset>().Concat(milestone.Conditions))
                container.QueueForInject(asset);
        }
    }
}
