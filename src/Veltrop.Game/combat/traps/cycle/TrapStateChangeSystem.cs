/*
 * Carries out a RequestTrapStateChange in steps, one system each. The base class collects the
 * tiles that hold a request and hands the requested state to OnChange. CycleTrapSystem runs the
 * view first, then the warning, the timer and isDeadly. The request goes last, because Filter
 * turns away a tile without one.
 */
namespace Veltrop.Traps.CycleTrap;

/// <summary>One link of the chain that carries out a trap's requested change of state.</summary>
public abstract class TrapStateChangeSystem(Contexts contexts)
    : EachEntitySystem<TilesEntity>(contexts.tiles.CreateCollector(TilesMatcher.RequestTrapStateChange))
{
    protected sealed override bool Filter(TilesEntity entity) => entity.hasRequestTrapStateChange;

    protected sealed override void Execute(TilesEntity entity) =>
        OnChange(entity, entity.requestTrapStateChange.newTrapState);

    protected abstract void OnChange(TilesEntity trap, bool turnsDeadly);
}

/// <summary>Tells the trap's view, if it has arrived.</summary>
public sealed class NotifyBehaviourSystem(Contexts contexts) : TrapStateChangeSystem(contexts)
{
    protected override void OnChange(TilesEntity trap, bool turnsDeadly)
    {
        if (trap.hasTrapBehaviour)
            trap.ShowTrapState(turnsDeadly);
    }
}

/// <summary>Schedules a warning for the last cycle of a safe stretch that has more than one.</summary>
public sealed class SetupNextAlertSystem(Contexts contexts) : TrapStateChangeSystem(contexts)
{
    [Inject] private readonly CycleTrapService _service = null!;

    protected override void OnChange(TilesEntity trap, bool turnsDeadly)
    {
        // With a single safe cycle the whole stretch is already the last one, so nothing is
        // scheduled.
        if (!turnsDeadly && trap is { hasCycleTrapTile: true, hasScheduleTrapAlertIndicator: false }
            && trap.cycleTrapTile.instance.offCycles > 1)
        {
            // Compared with the timer's time left: 3 safe cycles of 0.5 s make a 1.5 s timer,
            // which warns at 0.5 s.
            trap.AddScheduleTrapAlertIndicator(_service.CycleTime());
        }
    }
}

/// <summary>Times the stretch that begins.</summary>
public sealed class SetupNextTimerSystem(Contexts contexts) : TrapStateChangeSystem(contexts)
{
    [Inject] private readonly CycleTrapService _service = null!;

    protected override void OnChange(TilesEntity trap, bool turnsDeadly)
    {
        // A trap that is turned over while its timer still runs keeps that timer.
        if (trap is { hasCycleTrapTile: true, hasTimer: false, cycleTrapTile.instance: var tile })
            trap.AddTimer((turnsDeadly ? tile.onCycles : tile.offCycles) * _service.CycleTime());
    }
}

public sealed class ChangeDeadlyStateSystem(Contexts contexts) : TrapStateChangeSystem(contexts)
{
    /// <summary>
    /// RequestToggle negates this value, so the next toggle depends on it.
    /// </summary>
    protected override void OnChange(TilesEntity trap, bool turnsDeadly) => trap.isDeadly = turnsDeadly;
}

public sealed class RemoveStateRequestSystem(Contexts contexts) : TrapStateChangeSystem(contexts)
{
    protected override void OnChange(TilesEntity trap, bool turnsDeadly) => trap.RemoveRequestTrapStateChange();
}
