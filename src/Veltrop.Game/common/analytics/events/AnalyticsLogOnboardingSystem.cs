/*
 * Turns tutorial milestones on meta entities into analytics events, one for each entity that
 * passes the filter.
 */
namespace Veltrop;

/// <summary>Logs every finished milestone of the tutorial.</summary>
public sealed class AnalyticsLogOnboardingSystem(Contexts contexts) : EachEntitySystem<MetaEntity>(contexts.meta)
{
    [Inject] private readonly AnalyticsService _analytics = null!;

    protected override Collector GetTrigger(Context<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.TutorialMilestone);

    /// <summary>
    /// Milestones that are merely begun also trigger the collector and are discarded here.
    /// </summary>
    protected override bool Filter(MetaEntity entity) =>
        entity is { hasTutorialMilestone: true, tutorialMilestone.finished: true };

    /// <summary>
    /// The ordered dictionary keeps the id ahead of the name, which fixes their order in the text
    /// built by the breadcrumb provider.
    /// </summary>
    protected override void Execute(MetaEntity entity) =>
        _analytics.LogEvent(CorvalEvents.ONBOARDING_STEP, new OrderedDictionary<string, object>
        {
            [CorvalKeys.ONBOARDING_ID] = entity.tutorialMilestone.id,
            [CorvalKeys.ONBOARDING_NAME] = entity.tutorialMilestone.name,
        });
}
