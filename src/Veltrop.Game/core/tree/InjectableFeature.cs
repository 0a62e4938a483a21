/*
 * Keeps its own list of added systems so that injection can reach them later.
 * IncjectSelfAndChildren belongs after the tree is built and before Initialize: it injects the
 * feature itself, then descends into nested injectable features and injects the other systems
 * directly.
 */
namespace Veltrop;

/// <summary>A feature that passes services on to its systems. Those inside a plain feature get none.</summary>
public class InjectableFeature : Feature
{
    private readonly List<ISystem> _allSystems = [];

    public InjectableFeature()
    {
    }

    public InjectableFeature(string name) : base(name)
    {
    }

    public override Feature Add(ISystem system)
    {
        // A system added twice is listed once here, though the base still receives both calls.
        if (!_allSystems.Contains(system))
            _allSystems.Add(system);
        return base.Add(system);
    }

    public void IncjectSelfAndChildren(Container container)
    {
        container.Inject(this);
        InjectInChilndren(_allSystems, container);
    }

    private static void InjectInChilndren(List<ISystem> systems, Container container)
    {
        foreach (var system in systems)
        {
            if (system is InjectableFeature feature)
                feature.IncjectSelfAndChildren(container);
            else
                container.Inject(system);
        }
    }
}
