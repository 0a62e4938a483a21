namespace Veltrop.Combat;

/// <summary>Told when an enemy starts a hop.</summary>
public interface IEnemyMovingListener
{
    void OnEnemyMoving(CoreEntity enemy);
}
