/*
 * Runs when an entity gains an actor and has the controller on that actor's view, if there is one,
 * take up the entity's sounds set.
 */
namespace Veltrop.Sound;

/// <summary>Hands a character's voice to its new view.</summary>
public sealed class InitSoundControllersSystem(Contexts contexts)
    : EachEntitySystem<CoreEntity>(contexts.core.CreateCollector(CoreMatcher.Actor))
{
    [Inject] private readonly ComponentCache _componentCache = null!;

    protected override bool Filter(CoreEntity entity) => entity is { hasActor: true, hasCharacterSoundsSet: true };

    protected override void Execute(CoreEntity entity)
    {
        var view = entity.actor.instance.Owner;
        // Unforced, so a reused view that has hooked a model takes the new set but adds no
        // handlers.
        _componentCache.GetComponent<CharacterSoundsController>(view)?.Init(entity, forced: false);
    }
}
