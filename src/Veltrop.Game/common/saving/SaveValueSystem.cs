namespace Veltrop;

/// <summary>Writes a Meta component to the store whenever it is set, and asks for a save.</summary>
public abstract class SaveValueSystem(Contexts contexts, Matcher<MetaEntity> component)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(component))
{
    [Inject] private readonly IStorageService _storage = null!;

    protected sealed override bool Filter(MetaEntity entity) => component.Matches(entity);

    protected sealed override void Execute(MetaEntity entity)
    {
        Store(_storage, entity);
        contexts.meta.flagSaveRequest = true;
    }

    protected abstract void Store(IStorageService storage, MetaEntity entity);
}
