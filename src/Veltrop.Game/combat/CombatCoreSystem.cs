namespace Veltrop.Combat;

/// <summary>Damage is applied before enemy contacts are judged, so such a contact kills in the next frame.</summary>
public sealed class CombatCoreSystem : InjectableFeature
{
    public CombatCoreSystem(Contexts contexts)
    {
        Add(new CleanEnemiesOnGameOverSystem(contexts));
        Add(new CleanEnemiesOnStageCompleteSystem(contexts));
        Add(new CleanEnemiesOnReviveSystem(contexts));
        Add(new ChangeColorAlignmentSystem(contexts));
        Add(new SpawnEnemySystem(contexts));
        Add(new ModifyEnemyAnimationSystem(contexts));
        Add(new NotifyPlayerDamagedListenersSystem(contexts));
        Add(new ApplyDamageSystem(contexts));
        Add(new PlayerEnemyCollisionSystem(contexts));
        Add(new IncrementEnemiesKilledCountSystem(contexts));
        Add(new NotifyEnemyKilledListenersSystem(contexts));
        Add(new NotifyPlayerKilledListenersSystem(contexts));
    }
}
