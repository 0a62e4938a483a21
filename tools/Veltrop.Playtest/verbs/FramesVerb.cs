/*
 * Measures frame times in one of two ways, chosen by the number of menus asked for. By default it
 * plays whole rounds of a level, first to warm up and then until enough frames are counted. With a
 * number of menus it times returns from a lost round to the menu, and keeps the first ones, with
 * their download, apart from the rest. A frame meter gathers the numbers in both cases and must be
 * told to forget the warm-up before the measurement that counts.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Veltrop.Playtest;

/// <summary>
/// Times the careful player's gameplay frames, without the player's own thinking, or every frame of the way from a
/// round's end into the menu.
/// </summary>
internal sealed class FramesVerb : Verb
{
    /// <summary>
    /// A lower bound, since the count is checked only between rounds. With exactly 3000 frames the
    /// 99th percentile is the one at index 2970, with 29 longer ones after it.
    /// </summary>
    private const int MeasuredFrames = 3000;
    /// <summary>
    /// Ends the wait for an icon that never arrives, for example without a network.
    /// </summary>
    private const int MenusBeforeTheDownload = 10;

    // Enough for the runtime to have compiled the way into the menu.
    private const int WarmUpMenus = 3;

    // Long enough for the runtime to have optimised the hot code.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    private readonly Option<int> _level;
    private readonly Option<bool> _window;
    private readonly Option<int> _menus;
    private readonly Option<Uri?> _promotion;

    public FramesVerb() : base("frames", "Time the frames of a level.")
    {
        _level = Count("--level", 50, "The level to play.");
        _window = Added<bool>(new("--window") { Description = "Time the whole unpaced frame in a real window." });
        _menus = Added<int>(new("--menus")
        {
            Description = "Time this many returns to the menu instead, after the first ones, in which a promoted game's"
                + " icon is downloaded and decoded, and which are timed apart.",
        });
        _promotion = Added<Uri?>(new("--crosspromo-url")
        {
            Description = "Fetch the promoted games from this address.",
            CustomParser = LaunchOptions.ParseAddress,
        });
    }

    protected override void Run(ParseResult line, int seed, Report report)
    {
        if (line.GetValue(_window))
            Precompiler.Start();

        using var window = line.GetValue(_window) ? new GameWindow(new(540, 960)) : null;
        // The setup draws from this generator first and the terrain later, so a change in the
        // order of draws changes what a seed plays.
        var rng = new Rng(seed);
        var setup = GameSetup.Seeded(rng) with
        {
            Level = line.GetValue(_level),
            Device = window is null ? null : DesktopHost.DeviceOf(window),
            CrossPromoAddress = line.GetValue(_promotion),
        };
        var menus = line.GetValue(_menus);
        report.Play(menus > 0 ? $"{menus} menus" : $"level {setup.Level}", setup, game =>
        {
            using var painter = window is null ? null : new FramePainter();
            var meter = new FrameMeter(game, painter);
            // Must come before the boot, so that work begun while loading is timed apart as well.
            if (menus > 0)
                meter.SeparateWork();
            // Only a real window gives a meaningful start-up time; without one the game boots
            // later, in its first steps.
            if (painter is not null)
                report["startupMs"] = Math.Round(meter.BootInRealTime().TotalMilliseconds);
            if (menus > 0)
            {
                MeasureMenus(game, meter, menus, report);
                return;
            }

            game.VaryTerrain(rng);
            var player = new CarefulPlayer(game, seed);
            // The clock is read only between rounds, so the warm-up lasts until the round that
            // passes five seconds has ended.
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

    /// <summary>
    /// Measures the first entries, in which the icon is downloaded and decoded, up to one that began with the icon
    /// downloaded, and then the others apart from them.
    /// </summary>
    private static void MeasureMenus(HeadlessGame game, FrameMeter meter, int menus, Report report)
    {
        var entries = 0;
        // Suppose the icon arrives during the fourth entry: the fifth is the first to begin with
        // it, and the loop ends after five. With the icon there from the start it ends after
        // three, and without any after ten.
        for (var wasDownloaded = false; entries < WarmUpMenus || (!wasDownloaded && entries < MenusBeforeTheDownload);)
        {
            // Read before the entry, because an entry during which the icon arrives still contains
            // the download and the decoding.
            wasDownloaded = IsIconDownloaded(game);
            meter.MeasureMenuEntry();
            entries++;
        }

        report["iconDownloaded"] = IsIconDownloaded(game);
        report["firstMenus"] = entries;
        // The longest frame and the work must be reported before the meter forgets them.
        report["firstLongestMs"] = Math.Round(meter.Longest, 3);
        report["firstWorkMs"] = Math.Round(meter.WorkMilliseconds, 3);
        meter.Forget();
        for (var entry = 0; entry < menus; entry++)
        {
            meter.MeasureMenuEntry();
            report.ShowProgress($"{entry + 1} of {menus} menus");
        }

        meter.WriteTo(report);
        report["longestMs"] = Math.Round(meter.Longest, 3);
        report["workMs"] = Math.Round(meter.WorkMilliseconds, 3);
        report["iconShown"] = IsIconShown();
    }

    /// <summary>
    /// Listing the files of a missing folder would throw, so the folder's existence is checked
    /// first.
    /// </summary>
    private static bool IsIconDownloaded(HeadlessGame game) =>
        Directory.Exists(game.Platform.DataFolder.PathOf("crosspromocache"))
        && Directory.EnumerateFiles(game.Platform.DataFolder.PathOf("crosspromocache"), "*.jpg").Any();

    /// <summary>
    /// An object without a canvas group fails the pattern and counts as not shown.
    /// </summary>
    private static bool IsIconShown() =>
        Scenes.FindAll<Crosspromo>().Any(promotion => promotion.ViewObj.Get<CanvasGroup>() is { Alpha: > 0f });
}
