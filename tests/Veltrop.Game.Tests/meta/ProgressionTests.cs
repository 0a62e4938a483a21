/*
 * Checks what the game keeps beyond a single round: days played in a row, statistics that earn
 * achievements, triggers and the user id. The tests seed the store through the boot options, so
 * that the values are there when the game starts, or they move the host's clock and wake the game.
 * Results are read from the store, the contexts or the calls a trigger makes.
 */
using System.Globalization;

namespace Veltrop.Game.Tests;

public sealed class ProgressionTests
{
    [Theory]
    [InlineData(null, "2026-03-01 12:00", 1)]
    [InlineData("2026-03-10 00:01", "2026-03-10 23:50", 4)]
    [InlineData("2026-03-10 23:59", "2026-03-11 00:01", 5)]
    [InlineData("2025-12-31 09:00", "2026-01-01 22:00", 5)]
    [InlineData("2026-03-10 23:59", "2026-03-12 00:01", 1)]
    [InlineData("2026-02-05 12:00", "2026-03-06 12:00", 1)]
    [InlineData("2026-02-05 12:00", "2026-03-05 12:00", 1)]
    public void Days_in_a_row_follow_the_calendar(string? lastPlayed, string now, int days)
    {
        // The store starts with 4 days in a row. The same date keeps 4, the next date gives 5 even
        // two minutes later, and any gap starts again at 1. February 5 to March 6 and to March 5
        // show that whole dates are compared, and not just the day of the month.
        using var game = HeadlessGame.Boot(new()
        {
            Start = new(DateTime.Parse(now, CultureInfo.InvariantCulture), TimeSpan.Zero),
            Store = store =>
            {
                if (lastPlayed is null)
                    return;
                store.SetDate("vlt.dateOfLastGame", DateTime.Parse(lastPlayed, CultureInfo.InvariantCulture));
                store.SetInt("vlt.consecutiveDaysPlayed", 4);
            },
        });

        Assert.Equal(days, game.Store.GetInt("vlt.consecutiveDaysPlayed"));
    }

    [Fact]
    public void A_trigger_reads_0_without_its_statistic_and_fires_at_every_report_from_its_threshold_on()
    {
        using var game = HeadlessGame.Boot();
        var trigger = new ConsecutiveDaysTrigger { thresholdValue = 3 };
        Assert.Equal(0, trigger.GetCurrentValue());
        Scenes.Active.Container.Inject(trigger);
        List<float> firedAt = [];
        trigger.Subscribe(() => firedAt.Add(trigger.GetCurrentValue()));

        // The boot counts as day 1. The steps then give 2, 3, 3 again after one hour, 4, and 1
        // after the gap of 48 hours, so a threshold of 3 fires at 3, 3 and 4.
        foreach (var hours in (int[])[24, 24, 1, 24, 48])
        {
            game.Host.Clock.Advance(TimeSpan.FromHours(hours));
            // Focus and resume are both reported at each waking, yet the trigger fires at most
            // once for it.
            game.Host.Runtime.ReportFocus(true);
            game.Host.Runtime.ReportPause(false);
            game.RunFrames(2);
        }

        Assert.Equal([3, 3, 4], firedAt);
    }

    [Fact]
    public void The_days_are_not_counted_into_a_game_that_is_being_taken_down()
    {
        using var game = HeadlessGame.Boot();
        // Focus is reported at every step, and so also during the steps in which the old game is
        // taken down.
        game.Stepped += () => game.Host.Runtime.ReportFocus(true);

        game.RestartToMenu();

        Assert.Equal(1, game.Contexts.meta.GetGroup(MetaMatcher.ConsecutiveDays).Count);
    }

    [Theory]
    [InlineData("vlt.meta.topScore", 500, "score500")]
    [InlineData("vlt.gamesPlayed", 49, "rounds50")]
    [InlineData("vlt.meta.level", 30, "level30")]
    [InlineData("vlt.meta.totalDistance", 4000, "hops4000")]
    [InlineData("vlt.totalEnemiesKilled", 50, "kills50")]
    [InlineData("vlt.meta.totalRevivesUsed", 1, "firstRevive")]
    public void Each_statistic_earns_its_achievement_exactly_at_the_threshold(string key, int enough, string id)
    {
        // Giving up a round counts as a game played, which is why 49 stored games are enough for
        // rounds50. Each value gets a game of its own, so no achievement carries over from the
        // first to the second.
        Assert.Equal((false, true), (Earns(enough - 1), Earns(enough)));

        bool Earns(int stored)
        {
            using var game = HeadlessGame.Boot(new() { Store = store => store.SetInt(key, stored) });
            game.GiveUpRound();
            return game.Store.GetBool($"vlt.ach.{id}");
        }
    }

    [Fact]
    public void A_trigger_plays_its_sound_until_it_is_injected_anew()
    {
        using var game = HeadlessGame.Boot();
        var trigger = new HighscoreTrigger();
        var sound = new PlaySoundOnTrigger { trigger = trigger, clip = UiSounds.Cheer };
        var scene = game.Host.Load(scene => scene.Add(new SceneObject("Sound").With(sound)));
        var clips = game.ListClips();

        trigger.Notify();
        // Injecting the trigger again drops its subscribers, so the second Notify is silent and a
        // single clip is listed.
        scene.Container.Inject(trigger);
        trigger.Notify();

        Assert.Equal([UiSounds.Cheer], clips);
    }

    [Fact]
    public void The_user_id_is_made_once_and_replaces_an_empty_one()
    {
        using var game = HeadlessGame.Boot(new() { Store = store => store.SetString("vlt.meta.userId", "") });
        var id = game.Contexts.meta.userId.value;
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", id);
        // Saved before the restart, so that the new game can find the id; one made anew would
        // differ in the comparison below.
        game.Store.SaveImmiediate();

        game.RestartToMenu();

        Assert.Equal(id, game.Contexts.meta.userId.value);
    }
}
