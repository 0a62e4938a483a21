namespace Veltrop.Player;

/// <summary>Runs when a component of the player was added or replaced, if the player still has it.</summary>
public abstract class PlayerChangeSystem(Contexts contexts, Matcher<CoreEntity> component)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Player, component)))
{
    protected override bool Filter(CoreEntity entity) => entity.isPlayer && component.Matches(entity);
}
