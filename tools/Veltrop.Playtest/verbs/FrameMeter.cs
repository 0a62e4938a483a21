using System.Diagnostics;

namespace Veltrop.Playtest;

/// <summary>
/// Measures the time and the allocations of frames, which are also drawn if there is a painter, and the background work
/// apart from them if asked to.
/// </summary>
public sealed class FrameMeter(HeadlessGame game, FramePainter? painter)
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;
    private int _mostDrawCalls;
    private int _collections;
    private double _longestUncollected;
    private double _workMilliseconds;
    private TimeSpan _frameWork;

    public int Frames => _milliseconds.Count;

    public double Longest => _milliseconds.DefaultIfEmpty().Max();

    /// <summary>How long the background work took, once it is separated from the frames.</summary>
    public double WorkMilliseconds => _workMilliseconds;

    /// <summary>The longest frame in which the runtime collected no garbage.</summary>
    public double LongestUncollected => _longestUncollected;

    /// <summary>Boots by the wall clock, and returns the time from the start of the process to the menu.</summary>
    public TimeSpan BootInRealTime()
    {
        var clock = Stopwatch.StartNew();
        while (game.IsLoading)
        {
            var elapsed = (float)clock.Elapsed.TotalSeconds;
            clock.Restart();
            RunFrame(elapsed);
        }

        return DateTime.Now - Process.GetCurrentProcess().StartTime;
    }

    /// <summary>
    /// From now on the background work, such as downloads and decoding, is finished after each frame and timed apart
    /// from it. The game does that work on threads of its own, beside its frames.
    /// </summary>
    public void SeparateWork()
    {
        game.Host.HoldsWork = true;
        game.Stepped += () =>
        {
            var start = Stopwatch.GetTimestamp();
            game.Host.FinishWork();
            _frameWork = Stopwatch.GetElapsedTime(start);
            _workMilliseconds += _frameWork.TotalMilliseconds;
        };
    }

    /// <summary>Measures a round, but stops short of its end: a win would raise the level.</summary>
    public void MeasureRound(IPlayer player)
    {
        game.StartRoundFromAnywhere();
        while (game.State == GameState.Gameplay && !IsEndNear())
        {
            player.Think();
            var (bytes, collections, start) =
                (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0), Stopwatch.GetTimestamp());
            RunFrame(HeadlessHost.FrameLength);
            var elapsed = Stopwatch.GetElapsedTime(start) - _frameWork;
            _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;

            Add(elapsed.TotalMilliseconds, GC.CollectionCount(0) != collections);
        }

        game.FinishRound(PlayerKind.Idle.For(game, new(0)));
    }

    /// <summary>Loses a round by standing still, and measures every frame from its end to the menu taking presses.</summary>
    public void MeasureMenuEntry()
    {
        game.StartRoundFromAnywhere();
        while (game.State == GameState.Gameplay)
            RunFrame(HeadlessHost.FrameLength);

        var (bytes, collections, last) =
            (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0), Stopwatch.GetTimestamp());
        game.Stepped += Measure;
        try
        {
            game.FinishRound(PlayerKind.Idle.For(game, new(0)));
            game.RunUntil(() => game.IsMenuReady);
        }
        finally
        {
            game.Stepped -= Measure;
            _bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        void Measure()
        {
            Paint();
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(last, now) - _frameWork;
            Add(elapsed.TotalMilliseconds, GC.CollectionCount(0) != collections);
            (last, collections) = (now, GC.CollectionCount(0));
        }
    }

    public void Forget()
    {
        _milliseconds.Clear();
        (_bytes, _mostDrawCalls, _collections, _longestUncollected, _workMilliseconds) = (0, 0, 0, 0, 0);
    }

    public void WriteTo(Report report)
    {
        _milliseconds.Sort();
        report["frames"] = Frames;
        report["medianMs"] = Math.Round(_milliseconds[Frames / 2], 3);
        report["p99Ms"] = Math.Round(_milliseconds[Frames * 99 / 100], 3);
        report["bytesPerFrame"] = _bytes / Frames;
        report["framesWithCollection"] = _collections;
        report["longestUncollectedMs"] = Math.Round(_longestUncollected, 3);
        report["peakMemoryMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        if (painter is not null)
            report["drawCalls"] = _mostDrawCalls;
    }

    // A collection stops the whole process, so its frames are told apart from those that the game itself made long.
    private void Add(double milliseconds, bool collected)
    {
        _milliseconds.Add(milliseconds);
        if (collected)
            _collections++;
        else
            _longestUncollected = Math.Max(_longestUncollected, milliseconds);
    }

    private bool IsEndNear()
    {
        var player = game.Player.tileCoords;
        return game.Contexts.tiles.GetGroup(TilesMatcher.EndOfLevel)
            .Any(end => end.tileCoords.x + end.tileCoords.y - player.x - player.y <= 2);
    }

    private void RunFrame(float seconds)
    {
        game.Step(seconds);
        Paint();
    }

    private void Paint()
    {
        if (painter is null)
            return;

        painter.Draw();
        GameWindow.Present();
        _mostDrawCalls = Math.Max(_mostDrawCalls, painter.DrawCalls);
    }
}
