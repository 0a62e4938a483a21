/*
 * Sends an analytics event with a milestone's id and name once its component says finished.
 * TutorialMilestone also replaces that component when a run starts or fails, with finished false,
 * and the filter drops those. A milestone that may repeat can be logged again.
 */
namespace Veltrop;

/// <summary>Logs every finished milestone of the tutorial.</summary>
public sealed class AnalyticsLogOnboardingSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.TutorialMilestone))
{
    [Inject] private readonly AnalyticsService _analytics = null!;

    protected override bool Filter(MetaEntity entity) =>
        entity is { hasTutorialMilestone: true, tutorialMilestone.finished: true };

    protected override void Execute(MetaEntity entity) =>
        _analytics.LogEvent(CorvalEvents.ONBOARDING_STEP, new OrderedDictionary<string, object>
        {
            [CorvalKeys.ONBOARDING_ID] = entity.tutorialMilestone.id,
            [CorvalKeys.ONBOARDING_NAME] = entity.tutorialMilestone.name,
        });
}
