namespace Veltrop.Sound;

/// <summary>Hands a character's voice to its new view.</summary>
public sealed class InitSoundControllersSystem(Contexts contexts) : EachEntitySystem<CoreEntity>(contexts.core)
{
    [Inject] private readonly ComponentCache _componentCache = null!;

    protected override Collector GetTrigger(Context<CoreEntity> context) => context.CreateCollector(CoreMatcher.Actor);

    protected override bool Filter(CoreEntity entity) => entity is { hasActor: true, hasCharacterSoundsSet: true };

    protected override void Execute(CoreEntity entity)
    {
        var view = entity.actor.instance.Owner;
        _componentCache.GetComponent<CharacterSoundsController>(view)?.Init(entity, forced: false);
    }
}
