/*
 * Chooses a pair of materials by whether the enemy is hostile to the player, then hands them out
 * to the coloured elements under the enemy's view: particle elements take one, all others the
 * other.
 */
namespace Veltrop.Combat;

/// <summary>Colours an enemy's view to show whether the player can defeat it.</summary>
public sealed class ChangeColorAlignmentSystem(Contexts contexts) : EachEntitySystem<CoreEntity>(
    contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Enemy, CoreMatcher.ColorAlignment, CoreMatcher.Actor)))
{
    /// <summary>
    /// A scratch list shared by successive enemies; its contents mean something only within a
    /// single Execute.
    /// </summary>
    private readonly List<ColoredElementBehaviour> _elements = [];
    [Inject] private readonly MaterialsSet _materials = null!;

    protected override bool Filter(CoreEntity entity) =>
        entity is { isEnemy: true, hasColorAlignment: true, hasActor: true };

    protected override void Execute(CoreEntity entity)
    {
        var (body, particles) = entity.IsHostileTo(contexts.core.RequirePlayer())
            ? (_materials.nonkillableEnemy, _materials.hostileParticle)
            : (_materials.killableEnemy, _materials.friendlyParticle);

        _elements.Clear();
        entity.actor.instance.Owner.CollectInChildren(_elements);
        foreach (var element in _elements)
            element.SetColor(element is ColoredParticleBehaviour ? particles : body);
    }
}
