/*
 * Feeds the player's level into the shared trigger logic: Init registers for level changes and
 * keeps the group from which GetCurrentValue reads the level on demand.
 */
namespace Veltrop;

/// <summary>Watches the current level.</summary>
public sealed class ReachLevelTrigger : ProgressionTrigger, ILevelChangedListener
{
    private Group<MetaEntity>? _statsGroup;

    [Inject]
    public void Init(Contexts contexts)
    {
        contexts.meta.CreateEntity().AddLevelChangedListener(this);
        _statsGroup = contexts.meta.GetGroup(MetaMatcher.Level);
    }

    /// <summary>
    /// Gives 0 before Init has run, or while no entity holds a level.
    /// </summary>
    public override float GetCurrentValue() => _statsGroup?.GetSingleEntity()?.level.value ?? 0;

    public void LevelChanged(int newLevel, CurrentLevelConfig config) => TryNotify(newLevel);
}
