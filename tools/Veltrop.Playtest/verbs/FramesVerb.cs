using System.CommandLine;
using System.Diagnostics;

namespace Veltrop.Playtest;

/// <summary>Times the careful player's gameplay frames, without the player's own thinking.</summary>
internal sealed class FramesVerb : Verb
{
    private const int MeasuredFrames = 3000;

    // Long enough for the runtime to have optimised the hot code.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    private readonly Option<int> _level;
    private readonly Option<bool> _window;

    public FramesVerb() : base("frames", "Time the frames of a level.")
    {
        _level = Count("--level", 50, "The level to play.");
        _window = Added<bool>(new("--window") { Description = "Time the whole unpaced frame in a real window." });
    }

    protected override void Run(ParseResult line, int seed, Report report)
    {
        if (line.GetValue(_window))
            Precompiler.Start();

        using var window = line.GetValue(_window) ? new GameWindow(new(540, 960)) : null;
        var rng = new Rng(seed);
        var setup = GameSetup.Seeded(rng) with
        {
            Level = line.GetValue(_level),
            Device = window is null ? null : DesktopHost.DeviceOf(window),
        };

        report.Play($"level {setup.Level}", setup, game =>
        {
            using var painter = window is null ? null : new FramePainter();
            var meter = new FrameMeter(game, painter);
            if (painter is not null)
                report["startupMs"] = Math.Round(meter.BootInRealTime().TotalMilliseconds);

            game.VaryTerrain(rng);
            var player = new CarefulPlayer(game, seed);
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
                meter.MeasureRound(player);
            meter.Forget();
            while (meter.Frames < MeasuredFrames)
            {
                meter.MeasureRound(player);
                report.ShowProgress($"{meter.Frames} of {MeasuredFrames} frames");
            }

            meter.WriteTo(report);
        });
    }
}
