/*
 * Checks what the game reports to its analytics back ends, reading each one's log through EventsIn
 * as lines of an event name and its arguments in JSON. One test calls AnalyticsService directly
 * and compares four logs; the others play rounds or change skins and read the "engine" log.
 * Booting the game already logs events, so tests skip the opening lines or pick out lines by their
 * content.
 */
namespace Veltrop.Game.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Boot();

    private float RequiredDistance => _game.Resolve<LevelsService>().CurrentConfig.RequiredDistance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_back_end_gets_the_calls_in_its_own_form()
    {
        string[] sinks = ["breadcrumbs", "engine", "social", "typed"];
        // Added skips as many lines as were counted here, so these lists must not grow with the
        // calls that follow.
        var start = sinks.ToDictionary(sink => sink, sink => _game.EventsIn(sink));
        var analytics = _game.Resolve<AnalyticsService>();

        analytics.LogEvent("one", "n", 2);
        analytics.LogEvent("boxed", "b", (object)true);
        analytics.LogEvent("many", new Dictionary<string, object> { ["b"] = true, ["x"] = 1.5f });
        // Neither this call nor the next may leave a trace: the full lists compared below have no
        // line for them.
        analytics.SetBirthYear(1899);
        analytics.SetGender("");

        string[] plain = ["""one {"n":2}""", """boxed {"b":true}""", """many {"b":true,"x":1.5}"""];
        Assert.Equal(plain, Added("engine"));
        Assert.Equal(plain, Added("social"));
        // The typed back end gets no "boxed" event, and the values of a dictionary reach it as
        // text: true becomes "True" and 1.5 becomes "1.5".
        Assert.Equal([plain[0], """many {"b":"True","x":"1.5"}"""], Added("typed"));
        // Each event is followed by its breadcrumb. The spacing is part of the check: a single
        // argument has two spaces before it, while a dictionary has one and leaves a space at the
        // end.
        Assert.Equal(
            [plain[0], Crumb("one  n 2"), plain[1], Crumb("boxed  b True"), plain[2], Crumb("many b True x 1.5 ")],
            Added("breadcrumbs"));

        // The device leaves no breadcrumb, and the social back end connects too late for the opening events.
        Assert.Equal(
            ["start_analytics {}", Crumb("start_analytics"), """user_device {"device":"Generic"}"""],
            start["breadcrumbs"].Take(3));
        Assert.DoesNotContain(start["breadcrumbs"].Skip(3), line => line.Contains("user_device"));
        Assert.Equal("activate {}", start["social"][0]);

        IEnumerable<string> Added(string sink) => _game.EventsIn(sink).Skip(start[sink].Count);
        static string Crumb(string text) => $$"""breadcrumb {"text":"{{text}}"}""";
    }

    [Fact]
    public void Only_the_first_tap_is_logged_and_a_round_that_is_given_up_has_no_death_reason()
    {
        _game.StartRound();
        _game.HopForward();
        _game.HopRight();
        // The distance of 2 as a percentage, cut to a whole number: if 30 were required, 200 / 30
        // would give 6.
        var progress = (int)(200 / RequiredDistance);
        var score = _game.Resolve<RoundService>().CurrentScore;

        // The state is entered directly, with no death, so the exact line expected below has no
        // death_reason.
        _game.Enter(GameState.GameOver);

        var events = _game.EventsIn("engine");
        Assert.Single(events, "first_interaction {}");
        Assert.Contains(
            $$"""run_end {"success":false,"run_distance":2,"level":1,"score":{{score}},"progress":{{progress}}}""",
            events);
    }

    [Fact]
    public void A_completed_stage_is_logged_with_its_own_level_and_distance()
    {
        _game.StartRound();
        // Read before the round, because completing the stage moves CurrentConfig on to another
        // level with another distance, as the NotEqual below confirms.
        var required = RequiredDistance;

        Assert.Equal(GameState.StageCompleted, new CarefulPlayer(_game).PlayRound());
        _game.RunFrames(2);

        var progress = (int)(_game.Contexts.meta.RequireRound().distance.value / required * 100f);
        Assert.NotEqual(required, RequiredDistance);
        // Both lines must still name level 1, and level_complete comes before run_end.
        Assert.Collection(
            _game.EventsIn("engine").Where(line => line.Contains("\"level\"")),
            line => Assert.Equal("""level_complete {"level":1}""", line),
            line => Assert.Matches($$"""^run_end {"success":true,.*"level":1,.*"progress":{{progress}}}""", line));
    }

    [Fact]
    public void A_death_is_logged_with_its_reason()
    {
        _game.StartRound();
        _game.HopForward();

        // After one hop the player is left standing until something kills it, for 60 seconds at
        // most.
        _game.RunUntil(GameState.GameOver, seconds: 60f);
        _game.RunFrames(2);

        var reason = _game.Player.killed.damageType!.tdAnalyticsName;
        Assert.Single(_game.EventsIn("engine"), line => line.Contains($"\"death_reason\":\"{reason}\""));
    }

    [Fact]
    public void Skins_are_logged_when_they_are_earned_and_the_first_one_that_is_put_on_in_a_frame()
    {
        var (bunny, frog) = (_game.Skin(SkinSteps.Bunny), _game.Skin(SkinSteps.Frog));
        // 90 minutes ago gives the 1.5 in hours_since_install.
        _game.Store.SetDate("vlt.installDate", Time.LocalNow.AddMinutes(-90));

        // Raises the unlock condition directly, without playing to meet it.
        frog.unlockedOn!.Notify();
        _game.Skins.EquipSkin(frog);
        _game.Skins.EquipSkin(bunny);
        // A frame of no length handles all three calls together: of the two skins put on, just the
        // frog is logged, and its line comes ahead of the condition raised before it. The Cube
        // line was there from the start.
        _game.Step(0f);

        Assert.Equal(
            [
                $$"""skin_equipped {"skin_id":"{{SkinSteps.Cube}}"}""",
                $$"""skin_equipped {"skin_id":"{{frog.Name}}"}""",
                $$"""skin_condidtion_met {"skin_id":"{{frog.Name}}","condition":"{{frog.unlockedOn.Name}}","""
                    + "\"in_sessions\":1,\"hours_since_install\":1.5}",
            ],
            _game.EventsIn("engine").Where(line => line.StartsWith("skin_", StringComparison.Ordinal)));
    }
}
