/*
 * Checks that TimerSystem counts timers down by scaled time and cycle timers by the player's
 * changes of cell, on core and tiles entities alike. No game runs here, so a test must advance the
 * host and call Execute itself.
 */
namespace Veltrop.Game.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Contexts _contexts = new();
    private readonly TimerSystem _timers;

    public TimerTests() => _timers = new(_contexts);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_timer_runs_in_game_time_and_is_gone_when_it_reaches_zero()
    {
        ITimerEntity[] carriers = [_contexts.core.CreateEntity(), _contexts.tiles.CreateEntity()];
        // 0.125 and the step of 0.0625 are exact in binary, so two running steps end at exactly
        // zero and the equality check is reliable.
        Array.ForEach(carriers, carrier => carrier.AddTimer(0.125f));

        Pass(timeScale: 1f);
        Pass(timeScale: 0f);
        Assert.All(carriers, carrier => Assert.Equal(0.0625f, carrier.timer.timeLeft));

        Pass(timeScale: 1f);
        Assert.All(carriers, carrier => Assert.False(carrier.hasTimer));
    }

    [Fact]
    public void A_cycle_timer_loses_one_in_each_frame_in_which_the_player_changes_cells()
    {
        ICyclesTimerEntity[] carriers = [_contexts.core.CreateEntity(), _contexts.tiles.CreateEntity()];
        Array.ForEach(carriers, carrier => carrier.AddCyclesTimer(2));
        _contexts.core.isPlayer = true;
        var player = _contexts.core.RequirePlayer();

        // Two changes before one Execute cost a single cycle, and the second Execute, with no
        // change before it, costs none: 2 becomes 1.
        player.ReplaceTileCoords(0, 1);
        player.ReplaceTileCoords(0, 2);
        _timers.Execute();
        _timers.Execute();
        Assert.All(carriers, carrier => Assert.Equal(1, carrier.cyclesTimer.cyclesLeft));

        player.ReplaceTileCoords(1, 2);
        _timers.Execute();
        Assert.All(carriers, carrier => Assert.False(carrier.hasCyclesTimer));
    }

    private void Pass(float timeScale)
    {
        Time.Scale = timeScale;
        // The step has to come before Execute, which counts down the time that this frame brought.
        _host.Step(0.0625f);
        _timers.Execute();
    }
}
