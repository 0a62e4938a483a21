using System.Diagnostics.CodeAnalysis;

namespace Veltrop.Common;

/// <summary>Hands out copies of templates, and takes them back to be used again.</summary>
[SuppressMessage("Naming", "CA1715", Justification = "Named like the services that it is injected beside.")]
public interface ObjectPoolService
{
    SceneObject Create(SceneObject prefab, Vector3 position, Quaternion rotation);

    SceneObject Create(SceneObject prefab);

    /// <summary>Takes an instance back. An object that came from no pool is destroyed.</summary>
    void Destroy(SceneObject instance);

    /// <summary>Leaves exactly <paramref name="count"/> idle instances of the template.</summary>
    void Prewarm(SceneObject prefab, int count);

    /// <summary>Prewarms the listed templates, and destroys the idle instances of all others.</summary>
    void Prewarm(PrewarmConfig prewarmConfig);
}
