namespace Veltrop.Playtest;

/// <summary>What a player can tell about each cell from what it has seen of the board.</summary>
public sealed class Hazards(HeadlessGame game, Sight sight)
{
    public const int Impassable = int.MaxValue;

    private const int Crumbling = 1;
    private const int Crate = 5;
    private const int BoulderLane = 3;
    private const int BesideBoulder = 12;
    private const int Unseen = 20;
    private const int Timed = 40;

    // How long a hop and the pause before the next one keep the player on a cell.
    private const float SecondsOnCell = 0.45f;
    private const float SafeDistance = 1.6f;

    // A walker or a saw that stands still may set off at any moment, at up to this many cells a second.
    private const float FastestWalk = 3f;

    // A trap that was seen to turn safe stays so for longer than this; one that was found safe may turn at once.
    private const float TrapSurelySafe = 0.6f;

    // How far back in the pictures a motion is measured.
    private const float Glance = 0.1f;

    private readonly List<Vector2Int> _boulders = [];
    private readonly HashSet<Vector2Int> _closed = [];
    private readonly List<(Vector3 At, Vector3 Velocity)> _walkers = [];
    private readonly Dictionary<Vector2Int, float> _trapsTurnedSafe = [];
    private readonly Dictionary<Vector2Int, Look> _trapsBefore = [];
    private Picture _seen = null!;

    /// <summary>Takes in what the player saw a reaction time ago, and what moved then.</summary>
    public void Look()
    {
        _seen = sight.Seen;
        var before = sight.Before(_seen.Time - Glance);
        _closed.Clear();
        _walkers.Clear();
        _boulders.Clear();
        foreach (var boulder in _seen.Boulders)
        {
            _boulders.Add(CellOf(boulder.Position));
            _closed.Add(CellOf(boulder.Position));
        }

        foreach (var enemy in _seen.Enemies)
        {
            var cell = CellOf(enemy.Position);
            if (LookAt(cell) != Playtest.Look.Track)
            {
                _closed.Add(cell);
                continue;
            }

            var earlier = before.Enemies.Find(figure => figure.View == enemy.View);
            var moved = earlier.View is null ? Vector3.Zero : enemy.Position - earlier.Position;
            _walkers.Add((enemy.Position, moved / MathF.Max(_seen.Time - before.Time, Glance)));
        }

        NoteTraps();
        SeesEnd = _seen.Cells.ContainsValue(Playtest.Look.End);
    }

    /// <summary>Whether the cell shows a tile that has risen.</summary>
    public bool IsSeen(Vector2Int cell) => LookAt(cell) is not (null or Playtest.Look.Sinking or Playtest.Look.Void);

    public bool IsEnd(Vector2Int cell) => LookAt(cell) == Playtest.Look.End;

    /// <summary>Whether the ray of light stands on a cell in sight.</summary>
    public bool SeesEnd { get; private set; }

    /// <summary>How much the player would rather not pass the cell: 0 for a plain one.</summary>
    public int RiskOf(Vector2Int cell)
    {
        if (_closed.Contains(cell))
            return Impassable;

        var traffic = RiskOfBoulders(cell);
        return LookAt(cell) switch
        {
            null => Unseen + traffic,
            Playtest.Look.Plain or Playtest.Look.End => traffic,
            Playtest.Look.Track => Timed + traffic,
            Playtest.Look.Crumbling => Crumbling + traffic,
            Playtest.Look.Crate => Crate,
            Playtest.Look.TrapSafe or Playtest.Look.TrapDeadly => Timed + traffic,
            _ => Impassable,
        };
    }

    /// <summary>Whether a passable cell would kill a player who hopped onto it now.</summary>
    public bool IsDangerousNow(Vector2Int cell) => LookAt(cell) switch
    {
        Playtest.Look.TrapSafe => !_trapsTurnedSafe.TryGetValue(cell, out var turned) || Time.Real - turned > TrapSurelySafe,
        Playtest.Look.TrapDeadly => true,
        Playtest.Look.Track => IsWalkedSoon(cell),
        _ => false,
    };

    /// <summary>Whether waiting on the cell is as bad as any hop.</summary>
    public bool IsUntenable(Vector2Int cell) => RiskOfBoulders(cell) > 0 || LookAt(cell) switch
    {
        null or Playtest.Look.Sinking or Playtest.Look.Void or Playtest.Look.Crumbling => true,
        Playtest.Look.TrapSafe or Playtest.Look.TrapDeadly => true,
        Playtest.Look.Track => IsWalkedSoon(cell),
        _ => IsSinkingBehind(cell),
    };

    private Look? LookAt(Vector2Int cell) => _seen.Cells.TryGetValue(cell, out var look) ? look : null;

    private Vector2Int CellOf(Vector3 position) => game.Resolve<BoardConfig>().CellOf(position);

    // Whether a walker that was seen a reaction time ago may be near the cell by the time that the player leaves it.
    private bool IsWalkedSoon(Vector2Int cell)
    {
        var center = new Vector3(cell.X, 0f, cell.Y);
        var ahead = Time.Real - _seen.Time + SecondsOnCell;
        foreach (var (at, velocity) in _walkers)
        {
            var reach = velocity == Vector3.Zero ? SafeDistance + FastestWalk * ahead : SafeDistance;
            for (var t = 0f; t <= ahead; t += Glance)
            {
                if (Vector3.Distance(at + velocity * t, center) < reach)
                    return true;
            }
        }

        return false;
    }

    // The row behind the player has begun to fall.
    private bool IsSinkingBehind(Vector2Int cell) => LookAt(cell - SafeWay.Right) == Playtest.Look.Sinking
        || LookAt(cell - SafeWay.Forward) == Playtest.Look.Sinking;

    // Traps that were seen to turn safe are crossed only soon after, the rest are waited for.
    private void NoteTraps()
    {
        foreach (var (cell, look) in _seen.Cells)
        {
            if (look is not (Playtest.Look.TrapSafe or Playtest.Look.TrapDeadly))
                continue;

            if (look == Playtest.Look.TrapSafe && _trapsBefore.TryGetValue(cell, out var before)
                && before == Playtest.Look.TrapDeadly)
            {
                _trapsTurnedSafe[cell] = _seen.Time;
            }

            _trapsBefore[cell] = look;
        }
    }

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
}
