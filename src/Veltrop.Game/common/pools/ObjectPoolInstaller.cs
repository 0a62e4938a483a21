/*
 * Binds two implementations of ObjectPoolService, which the id on the world interface pool keeps
 * apart.
 */
namespace Veltrop.Common;

/// <summary>Binds the pools.</summary>
public sealed class ObjectPoolInstaller : IInstaller
{
    public required Transform objectPoolRoot;

    public void InstallBindings(Container container)
    {
        container.Singleton<ObjectPoolService, WorldUIPoolService>().WithId(WorldUIPoolService.Id);
        container.Singleton<ObjectPoolService, ObjectPoolManager>().NonLazy();
        // Limited to the manager, so that no other class receives this root as its Transform.
        container.Instance(objectPoolRoot).OnlyFor<ObjectPoolManager>();
    }
}
