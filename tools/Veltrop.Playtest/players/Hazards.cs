namespace Veltrop.Playtest;

/// <summary>What a player can tell about each cell by looking at the board.</summary>
public sealed class Hazards(HeadlessGame game)
{
    public const int Impassable = int.MaxValue;

    private const int Crumbling = 1;
    private const int Crate = 5;
    private const int BoulderLane = 3;
    private const int BesideBoulder = 12;
    private const int Timed = 40;

    // How long a hop and the pause before the next one keep the player on a cell.
    private const float SecondsOnCell = 0.3f;
    private const float SafeDistance = 1.6f;

    private readonly Group<CoreEntity> _enemies = game.Contexts.core.GetGroup(CoreMatcher.Enemy);
    private readonly Group<CoreEntity> _projectiles = game.Contexts.core.GetGroup(CoreMatcher.Projectile);
    private readonly List<Vector2Int> _boulders = [];
    private readonly HashSet<Vector2Int> _closed = [];
    private readonly HashSet<Vector2Int> _patrolled = [];
    private readonly List<Vector3> _patrols = [];

    private TilePositionIndex Tiles => field ??= game.Resolve<TilePositionIndex>();
    private BoardConfig Config => field ??= game.Resolve<BoardConfig>();

    /// <summary>Takes in what stands and moves on the board at this moment.</summary>
    public void Look()
    {
        _closed.Clear();
        _patrolled.Clear();
        _patrols.Clear();
        _boulders.Clear();
        foreach (var boulder in _projectiles)
        {
            _boulders.Add(boulder.tileCoords.Cell);
            _closed.Add(boulder.tileCoords.Cell);
        }

        foreach (var enemy in _enemies)
        {
            if (enemy.hasKilled || enemy.colorAlignment.value == game.Player.colorAlignment.value)
                continue;

            if (enemy.hasPath)
                NotePatrol(enemy);
            else
                _closed.Add(enemy.tileCoords.Cell);
        }
    }

    /// <summary>How much the player would rather not pass the cell: 0 for a plain one.</summary>
    public int RiskOf(Vector2Int cell)
    {
        if (Tiles.Get(cell) is not { IsLive: true } tile || _closed.Contains(cell))
            return Impassable;

        var traffic = (_patrolled.Contains(cell) ? Timed : 0) + RiskOfBoulders(cell);
        return tile switch
        {
            { hasTileType: false } => 0,
            { hasDestroyAfterHits: true, isWalkable: false } => Crate,
            { isWalkable: false } => Impassable,
            { hasCycleTrapTile: true } => Timed + traffic,
            { hasDestroyAfterTime: true } => Crumbling + traffic,
            _ => tile.tileType.value.IsSafe() && !tile.isTrap ? traffic : Impassable,
        };
    }

    /// <summary>Whether a passable cell would kill a player who hopped onto it now.</summary>
    public bool IsDangerousNow(Vector2Int cell)
    {
        if (Tiles.Get(cell) is { hasCycleTrapTile: true } trap
            && (trap.isDeadly || (trap.hasTimer && trap.timer.timeLeft < SecondsOnCell)))
        {
            return true;
        }

        var center = Config.CenterOf(cell);
        return _patrolled.Contains(cell) && _patrols.Exists(patrol => Vector3.Distance(patrol, center) < SafeDistance);
    }

    /// <summary>Whether waiting on the cell is as bad as any hop.</summary>
    public bool IsUntenable(Vector2Int cell) =>
        _patrolled.Contains(cell) || RiskOfBoulders(cell) > 0
        || Tiles.Get(cell) is null or { isFalling: true } or { hasTimer: true };

    // A boulder rolls along the line on which it has seen the player, so the best way crosses that line in one hop.
    private int RiskOfBoulders(Vector2Int cell)
    {
        var risk = 0;
        foreach (var boulder in _boulders)
        {
            if (boulder - cell is var (x, z) && (x == 0 || z == 0))
                risk += Math.Abs(x + z) <= 2 ? BesideBoulder : BoulderLane;
        }

        return risk;
    }

    // A patrol walks its steps there and back, and is about to take the one at its state.
    private void NotePatrol(CoreEntity enemy)
    {
        var path = enemy.path;
        var next = enemy.hasMovementDestination ? enemy.movementDestination.value : enemy.position.value;
        _patrols.Add(enemy.position.value with { Y = 0f });
        _patrolled.Add(Config.CellOf(next));

        var (ahead, behind) = (next, next);
        for (var step = path.state; step >= 0 && step < path.points.Length; step += path.direction)
            _patrolled.Add(Config.CellOf(ahead += path.points[step]));
        for (var step = path.state - path.direction; step >= 0 && step < path.points.Length; step -= path.direction)
            _patrolled.Add(Config.CellOf(behind -= path.points[step]));
    }
}
