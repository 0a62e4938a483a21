/*
 * Init checks the prefab, registers this component as a view and a game state listener, and
 * prewarms the pool. NeutralizeDamageSystem then calls DamageNeutralized for cancelled damage. If
 * the type matches, a pooled object is placed and shown, and it stays in the list until its own
 * callback returns it to the pool.
 */
namespace Veltrop.Combat;

/// <summary>Shows a pooled view wherever damage of one type is cancelled.</summary>
public sealed class NeutralizeDamageBehaviour : Component, IDamageNeutralizeView, IGameStateListener
{
    private const int PrewarmCount = 3;

    private readonly List<SceneObject> _spawnedObjects = [];
    [Inject] private readonly ObjectPoolService _objectPool = null!;
    [Inject] private readonly ComponentCache _componentCache = null!;
    [Designer] private DamageType _damageType = null!;
    [Designer] private SceneObject _neutralizationObjectPrefab = null!;

    public required DamageType DamageType { init => _damageType = value; }

    public required SceneObject NeutralizationObjectPrefab { init => _neutralizationObjectPrefab = value; }

    /// <summary>The views that are showing now.</summary>
    public IReadOnlyList<SceneObject> spawnedObjects => _spawnedObjects;

    [Inject]
    public void Init(Contexts contexts)
    {
        // Fails at injection instead of at the first cancelled damage, because DamageNeutralized
        // relies on the prefab having an IDamageNeutralizer.
        if (_neutralizationObjectPrefab?.Get<IDamageNeutralizer>() is null)
        {
            throw new InvalidOperationException(
                "NeutralizeDamageBehaviour - Unassigned or invalid IDamageNeutralizer!");
        }

        contexts.ui.CreateEntity().AddNeutralizeDamageView(this);
        contexts.meta.CreateEntity().AddGameStateListener(this);
        _objectPool.Prewarm(_neutralizationObjectPrefab, PrewarmCount);
    }

    public void DamageNeutralized(DamageType damageType, Vector3 playerPosition)
    {
        // Views are told of cancelled damage of other types too, so each one has to pick out its
        // own.
        if (damageType != _damageType)
            return;

        var view = _objectPool.Create(_neutralizationObjectPrefab, playerPosition, Transform.Rotation);
        _spawnedObjects.Add(view);
        // The closure keeps its own view, so overlapping ones are returned independently. A
        // neutralizer that never calls back would stay listed and out of the pool.
        _componentCache.GetComponent<IDamageNeutralizer>(view)!.Show(() =>
        {
            _objectPool.Destroy(view);
            _spawnedObjects.Remove(view);
        });
    }

    public void StateChanged(GameState prev, GameState current)
    {
    }
}
