namespace Veltrop.Content;

/// <summary>The enemies. Whether one is hostile is settled when it is placed.</summary>
public sealed class EnemyKinds
{
    private const int PatrolLength = 2;
    private const int SawRun = 3;

    private readonly SceneObject _patroller = EnemyViews.Patroller();
    private readonly SceneObject _saw = EnemyViews.Saw();

    public BasicEnemy Sentry { get; } = new()
    {
        Name = "Sentry",
        damageType = DamageTypes.Enemy,
        prefab = EnemyViews.Sentry(),
        spawnChanceConfig = new() { baseWeight = 1f },
    };

    /// <summary>Walks two cells to the left and returns.</summary>
    public MovingEnemy PatrolLeft => field ??= Patrol("Patrol left", -Vector3.UnitX);

    /// <summary>Walks two cells back and returns.</summary>
    public MovingEnemy PatrolBack => field ??= Patrol("Patrol back", -Vector3.UnitZ);

    /// <summary>Runs three cells to the left and returns.</summary>
    public MovingEnemy SawLeft => field ??= Saw("Saw left", -Vector3.UnitX);

    /// <summary>Runs three cells back and returns.</summary>
    public MovingEnemy SawBack => field ??= Saw("Saw back", -Vector3.UnitZ);

    public IEnumerable<Enemy> All => [Sentry, PatrolLeft, PatrolBack, SawLeft, SawBack];

    private MovingEnemy Patrol(string name, Vector3 step) => new()
    {
        Name = name,
        damageType = DamageTypes.MovingEnemy,
        prefab = _patroller,
        movingPath = [.. Enumerable.Repeat(step, PatrolLength)],
        speed = 2f,
        timeOnPathEnds = 1.2f,
        looped = true,
    };

    private MovingEnemy Saw(string name, Vector3 step) => new()
    {
        Name = name,
        damageType = DamageTypes.Obstacle,
        prefab = _saw,
        isGrounded = false,
        movingPath = [.. Enumerable.Repeat(step, SawRun)],
        speed = 3f,
        timeOnPathEnds = 0.8f,
        looped = true,
    };
}
