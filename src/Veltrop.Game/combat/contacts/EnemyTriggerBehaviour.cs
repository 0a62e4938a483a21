namespace Veltrop.Combat;

/// <summary>The trigger of an enemy or a projectile.</summary>
public sealed class EnemyTriggerBehaviour : TriggerBehaviour
{
    public override void OnContactEnter(Collider other) => CreateEvent().AddEnemyCollision(Actor, ActorOf(other));
}
