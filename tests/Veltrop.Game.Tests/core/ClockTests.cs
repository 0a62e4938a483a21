/*
 * Plays and loses a round at the extremes of the calendar, then boots a second game on the same
 * setup, and so on the same folder, to check that score and dates were kept.
 */
using System.Globalization;

namespace Veltrop.Game.Tests;

/// <summary>The game at either end of the calendar that a device's clock may show.</summary>
public sealed class ClockTests
{
    // A board without a clock battery starts at the beginning of 1970, which is still 1969 west of Greenwich.
    [Theory]
    [InlineData("1970-01-01T00:00:30Z", 0)]
    [InlineData("1970-01-01T00:00:30Z", -12)]
    [InlineData("9999-12-31T23:59:00Z", 0)]
    [InlineData("9999-12-31T23:59:00Z", 14)]
    public void At_any_clock_a_round_is_played_and_the_next_start_keeps_its_progress_and_its_dates(
        string moment, int hoursFromUtc)
    {
        var start = DateTimeOffset.Parse(moment, CultureInfo.InvariantCulture);
        var zone = TimeZoneInfo.CreateCustomTimeZone($"UTC{hoursFromUtc:+0;-0}", TimeSpan.FromHours(hoursFromUtc), "", "");
        using var folder = new TemporaryFolder();
        var setup = new GameSetup { DataFolder = folder.FullName, Start = start, Zone = zone };
        int score;
        using (var game = HeadlessGame.InRound(setup))
        {
            game.HopForward();
            game.HopForward();
            game.RunUntil(GameState.GameOver, seconds: 20f);
            score = game.Resolve<RoundService>().CurrentScore;
        }

        using var next = HeadlessGame.Boot(setup);
        // The local day can differ from the UTC one: at -12 hours, half a minute past midnight
        // falls on the day before, while at +14 the conversion stops at the largest date that .NET
        // can hold.
        var day = TimeZoneInfo.ConvertTime(start, zone).Date;
        Assert.Empty(next.Host.TakeErrors());
        // Without a score above zero, the comparison below would also pass for a best score that
        // was never saved.
        Assert.True(score > 0);
        Assert.Equal((1, score), (next.Contexts.meta.roundsFinished.value, next.Contexts.meta.bestScore.value));
        Assert.Equal(
            (day, day),
            (next.Store.GetDate(SessionSystem.InstallDateKey).Date, next.Store.GetDate(ConsecutiveDaysSystem.LastGameDateKey).Date));
    }
}
