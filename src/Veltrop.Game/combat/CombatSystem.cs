namespace Veltrop.Combat;

/// <summary>Enemies, and everything that a contact on the board leads to.</summary>
public sealed class CombatSystem : InjectableFeature
{
    public CombatSystem(Contexts contexts)
    {
        Add(new CombatCoreSystem(contexts));
        Add(new CombatUISystem(contexts));
        Add(new MovingEnemySystem(contexts));
    }
}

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

public sealed class CombatUISystem : InjectableFeature
{
    public CombatUISystem(Contexts contexts) => Add(new NeutralizeDamageSystem(contexts));
}

public sealed class MovingEnemySystem : InjectableFeature
{
    public MovingEnemySystem(Contexts contexts) => Add(new NotifyEnemyMovingListenersSystem(contexts));
}
