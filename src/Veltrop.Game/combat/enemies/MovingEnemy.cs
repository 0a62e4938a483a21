namespace Veltrop.Combat;

/// <summary>An enemy that walks a path.</summary>
public sealed class MovingEnemy : BasicEnemy
{
    /// <summary>The direction of each step.</summary>
    public required Vector3[] movingPath;

    /// <summary>In steps a second.</summary>
    public float speed;

    /// <summary>Seconds from the start of the path's last step to the first step back.</summary>
    public float timeOnPathEnds;

    public float timeBetweenMoves;
    public float timeOfMoveExposition;
    public bool looped;

    public override void Create(Entity entity, Vector3 position, bool forced)
    {
        base.Create(entity, position, forced);
        var enemy = (CoreEntity)entity;
        enemy.ReplacePosition(position with { Y = 0f });
        enemy.AddSpeed(speed);
        enemy.isForcedMovement = false;
        enemy.AddPath(looped, newState: 0, newDirection: 1, movingPath);
        enemy.AddPathExecuteDelay(timeOnPathEnds);
    }
}
