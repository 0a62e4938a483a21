namespace Veltrop.Traps;

/// <summary>
/// The arithmetic of cycle traps. The cycles of a period are numbered from 1, and the deadly ones come first.
/// </summary>
public sealed class CycleTrapService
{
    [Inject] private readonly BoardConfig _boardConfig = null!;
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly PlayerConfig _playerConfig = null!;

    public static int GetCycles(TilesEntity entity) =>
        entity.cycleTrapTile.instance.onCycles + entity.cycleTrapTile.instance.offCycles;

    public static bool IsSafeCycle(int cycle, CycleTrapTile tile) => cycle > tile.onCycles;

    public static int NextSafeCycle(int cycle, CycleTrapTile tile) =>
        IsSafeCycle(cycle, tile) ? cycle : tile.offCycles > 0 ? tile.onCycles + 1 : 1;

    /// <summary>How many cycles the first stretch of a trap lasts that starts at the given cycle.</summary>
    public static int MapCycle2Timer(int cycle, bool isDeadly, CycleTrapTile tile) =>
        Math.Max(1, (isDeadly ? tile.onCycles : tile.offCycles) - cycle + 1);

    /// <summary>The seconds that a hop takes at the player's present speed.</summary>
    public float CycleTime() => _boardConfig.tileSize
        / (_contexts.core.playerEntity is { hasSpeed: true, speed.value: > 0f and var speed }
            ? speed
            : _playerConfig.parameters.speed);

    /// <summary>In rows.</summary>
    public int GetDistanceToPlayer(Vector3 position)
    {
        var cell = _boardConfig.CellOf(position);
        return Math.Abs(cell.X + cell.Y - _contexts.core.RequirePlayer().tileCoords.Row);
    }

    public int GetDefaultTrapCycle(TilesEntity entity) =>
        GetDistanceToPlayer(entity.position.value) % GetCycles(entity);

    public int SetUpAlwaysSafeCycle(TilesEntity entity)
    {
        var lead = GetDefaultTrapCycle(entity);
        var cycle = NextSafeCycle(lead, entity.cycleTrapTile.instance) - lead;
        return cycle >= 1 ? cycle : GetCycles(entity);
    }

    public int SetUpAlwaysDeadlyCycle(TilesEntity entity) =>
        GetDefaultTrapCycle(entity) is > 0 and var lead ? GetCycles(entity) + 1 - lead : 1;

    /// <param name="entity">A cycle trap without a timer.</param>
    /// <param name="correctedCycle">The cycle it starts at.</param>
    /// <param name="additionalCycle">Whether one cycle counts as gone already.</param>
    public void SetCycleTrapStartValues(TilesEntity entity, int correctedCycle, bool additionalCycle)
    {
        var tile = entity.cycleTrapTile.instance;
        entity.isDeadly = !IsSafeCycle(correctedCycle, tile);
        var cycles = MapCycle2Timer(correctedCycle, entity.isDeadly, tile) - (additionalCycle ? 1 : 0);
        entity.AddTimer(cycles * CycleTime());
    }

    /// <summary>Starts the trap at the place in its period that its distance to the player calls for.</summary>
    public void SetUpTrap(TilesEntity entity, bool additionalCycle)
    {
        var cycle = entity.cycleTrapType.type == CycleTrapTile.TrapType.AlwaysDeadly
            ? SetUpAlwaysDeadlyCycle(entity)
            : SetUpAlwaysSafeCycle(entity);
        SetCycleTrapStartValues(entity, cycle, additionalCycle);
    }
}
