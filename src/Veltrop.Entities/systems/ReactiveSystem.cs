namespace Veltrop.Entities;

/// <summary>
/// Handles the entities that changed since its previous run and still pass its filter. Its collectors are empty
/// before the work starts, so what the work itself changes is handled in the next run.
/// </summary>
public abstract class ReactiveSystem<TEntity> : IReactiveSystem where TEntity : Entity
{
    private readonly Collector[] _collectors;
    private readonly List<TEntity> _held = [];
    private readonly List<TEntity> _batch = [];

    /// <summary>Asks <see cref="GetTrigger"/> for the collector, before the derived constructor's body runs.</summary>
    protected ReactiveSystem(Context<TEntity> context) => _collectors = [GetTrigger(context)];

    /// <summary>Uses ready collectors. Those of several contexts make a <c>ReactiveSystem&lt;Entity&gt;</c>.</summary>
    protected ReactiveSystem(params Collector[] collectors) => _collectors = collectors;

    public void Activate() => Array.ForEach(_collectors, static collector => collector.Activate());

    public void Deactivate() => Array.ForEach(_collectors, static collector => collector.Deactivate());

    public void Clear() => Array.ForEach(_collectors, static collector => collector.Clear());

    public void Execute()
    {
        foreach (var collector in _collectors)
        {
            if (collector.Count > 0)
            {
                Run();
                return;
            }
        }
    }

    /// <summary>Every system that is built from a context overrides this.</summary>
    protected virtual Collector GetTrigger(Context<TEntity> context) =>
        throw new InvalidOperationException("this should not be called");

    /// <summary>Judged when the system runs; the entity may have been destroyed by then.</summary>
    protected abstract bool Filter(TEntity entity);

    /// <summary>Runs only for a batch that is not empty. The list is in collection order and is reused.</summary>
    protected abstract void Execute(List<TEntity> entities);

    private void Run()
    {
        try
        {
            foreach (var collector in _collectors)
                Drain(collector);
            _batch.AddRange(_held);
            if (_batch.Count > 0)
                Execute(_batch);
        }
        finally
        {
            foreach (var entity in _held)
                entity.Release();
            _held.Clear();
            _batch.Clear();
        }
    }

    private void Drain(Collector collector)
    {
        try
        {
            for (var i = 0; i < collector.Count; i++)
            {
                var entity = (TEntity)collector[i];
                if (!Filter(entity))
                    continue;

                entity.Retain();
                _held.Add(entity);
            }
        }
        finally
        {
            collector.Clear();
        }
    }
}
