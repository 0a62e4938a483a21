namespace Veltrop;

/// <summary>
/// Keeps one stored counter on an entity of its own. It asks for no save: the value goes out with the next one.
/// </summary>
public abstract class LifetimeCounterSystem<TEntity>(Contexts contexts, string storageKey, Collector trigger)
    : ReactiveSystem<TEntity>(trigger), IInitializeSystem where TEntity : Entity
{
    [Inject] private readonly IStorageService _storage = null!;

    private MetaEntity _stat = null!;

    public void Initialize()
    {
        _stat = contexts.meta.CreateEntity();
        Write(_stat, _storage.GetInt(storageKey));
    }

    protected sealed override void Execute(List<TEntity> entities)
    {
        var total = StoredRanges.Raised(Read(_stat), Gain(entities));
        _storage.SetInt(storageKey, total);
        Write(_stat, total);
    }

    protected virtual int Gain(List<TEntity> entities) => 1;

    protected abstract int Read(MetaEntity stat);

    protected abstract void Write(MetaEntity stat, int value);
}
