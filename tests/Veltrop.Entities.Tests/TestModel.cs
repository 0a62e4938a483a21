/*
 * Declares the components and contexts that the entity tests work on, with one example of each
 * attribute, and a reactive system to drive. The order of a catalogue sets the component indices,
 * and tests rely on Health being 0 in one context and 1 in the other.
 */
namespace Veltrop.Entities.Tests;

public sealed class HealthComponent : IComponent
{
    public int value;
}

/// <summary>
/// Each event brings a listener component, which the catalogue has to list as well.
/// </summary>
[AddedEvent, RemovedEvent]
public sealed class AsleepComponent : IComponent;

public sealed class TeamComponent : IComponent
{
    public int value;
}

[Unique, AddedEvent]
public sealed class ScoreComponent : IComponent
{
    public int value;
}

/// <summary>
/// The prefix makes the generated property flagPaused, where a plain flag such as Asleep gets
/// isAsleep.
/// </summary>
[Unique, FlagPrefix("flag")]
public sealed class PausedComponent : IComponent;

[Cleanup]
public sealed class SparkComponent : IComponent;

[Catalogue(
    typeof(HealthComponent),
    typeof(AsleepComponent),
    typeof(TeamComponent),
    typeof(ScoreComponent),
    typeof(PausedComponent),
    typeof(SparkComponent),
    typeof(AsleepListenerComponent),
    typeof(AsleepRemovedListenerComponent),
    typeof(ScoreListenerComponent))]
public sealed partial class WorldContext;

[Catalogue(typeof(TeamComponent), typeof(HealthComponent))]
public sealed partial class OtherContext;

/// <summary>Hands the entities whose health was set, and that still have some, to a callback.</summary>
public sealed class HealthSystem(WorldContext world, Action<List<WorldEntity>> work)
    : ReactiveSystem<WorldEntity>(world)
{
    protected override Collector GetTrigger(Context<WorldEntity> context) =>
        context.CreateCollector(WorldMatcher.Health);

    /// <summary>
    /// Health may have gone between the collecting and the run.
    /// </summary>
    protected override bool Filter(WorldEntity entity) => entity.hasHealth;

    protected override void Execute(List<WorldEntity> entities) => work(entities);
}
