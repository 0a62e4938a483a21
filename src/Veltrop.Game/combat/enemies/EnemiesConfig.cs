namespace Veltrop.Combat;

/// <summary>Settings shared by all enemies.</summary>
public sealed class EnemiesConfig : Asset
{
    public List<Enemy> enemies = [];

    /// <summary>A factor on the speed of the appear animation.</summary>
    public float appearSpeed = 1f;

    public Enemy? GetEnemy(string name) => enemies.Find(enemy => enemy.Name == name);
}
