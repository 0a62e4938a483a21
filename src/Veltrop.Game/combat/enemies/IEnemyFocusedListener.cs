namespace Veltrop.Combat;

/// <summary>Told when an enemy comes into focus.</summary>
public interface IEnemyFocusedListener
{
    void EnemyFocused();
}
