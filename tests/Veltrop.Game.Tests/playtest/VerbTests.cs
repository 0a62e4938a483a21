/*
 * Runs the command-line verbs in process and checks what their caller would see: the exit code,
 * the lines on stdout and the lines on stderr. Run splits a command line and hands it to Verbs.Run
 * with two string writers, and FiguresOf builds on it for runs that must succeed, parsing the JSON
 * that ends the output. Most tests use the real verbs, while the one on trouble brings
 * SabotageVerb, which spoils a round in a chosen way to show how errors and stuck rounds are
 * counted.
 */
using System.CommandLine;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Veltrop.Game.Tests;

public sealed class VerbTests
{
    /// <summary>
    /// Each case pairs a command line with a piece of the answer it must get. The case of --from 11
    /// gives no --to, so it also pins the default of 10 for the upper level.
    /// </summary>
    [Theory]
    [InlineData("", "command")]
    [InlineData("dance", "dance")]
    [InlineData("levels --from 5 --to 4", "--from 5 lies above --to 4")]
    [InlineData("levels --from 11", "--from 11 lies above --to 10")]
    [InlineData("levels --from one", "one")]
    [InlineData("levels --rounds 0", "--rounds must be at least 1")]
    [InlineData("levels --player 7", "careful")]
    [InlineData("monkey --frames", "--frames")]
    [InlineData("gallery", "--out")]
    [InlineData("gallery --out pictures --size 5x5", "5x5")]
    public void A_mistake_in_the_arguments_is_answered_in_one_line(string arguments, string told)
    {
        var (code, output, error) = Run(arguments, Verbs.All());

        Assert.Equal(2, code);
        Assert.Empty(output);
        Assert.Contains(told, Assert.Single(error));
    }

    /// <summary>
    /// Two levels with one round each make two rounds. The careful player wins both, which leaves
    /// no deaths and no level unwon; the idle one wins none, which leaves 2 - 0 = 2 deaths and both
    /// levels listed.
    /// </summary>
    [Theory]
    [InlineData("careful", 2, "[]")]
    [InlineData("idle", 0, "[1,2]")]
    public void Levels_accounts_for_every_round(string player, int wins, string neverWon)
    {
        var figures = FiguresOf($"levels --from 1 --to 2 --rounds 1 --player {player}");

        Assert.Equal((2, wins), ((int)figures["rounds"]!, (int)figures["wins"]!));
        Assert.Equal(2 - wins, figures["deaths"]!.AsObject().Sum(cause => (int)cause.Value!));
        Assert.Equal(neverWon, figures["levelsNeverWon"]!.ToJsonString());
        Assert.Matches("^[0-9a-f]{16}$", (string?)figures["hash"]);
    }

    [Fact]
    public void Levels_lists_what_each_round_varied_and_names_the_hazard_of_each_death()
    {
        var (code, output, error) = Run("levels --from 30 --to 30 --rounds 4 --player random --json", Verbs.All());
        Assert.True(code == 0, string.Join('\n', error));

        // The level, the round, its seed, the clock's start, the rounds lost before it and the terrain's seed.
        var rounds = output.Select(line => Regex.Match(line, @"^ +30 +[1-4] +\d+ +2026-\S+ \S+ +[0-3] +(\S+ \S+) "));
        // The captured group is the terrain's seed, printed as two words. Lines that are not a
        // round of level 30 fail the match and drop out, so four must remain.
        var terrains = rounds.Where(round => round.Success).Select(round => round.Groups[1].Value).ToList();
        Assert.Equal(4, terrains.Count);
        var (figures, boards) = (JsonNode.Parse(output[^1])!, terrains.Distinct().Count());
        // The level's summary row: level 30, 4 rounds, 0 wins. Single fails if the random player
        // wins a round, and the sum of 4 hazards below relies on every round having ended in a
        // death.
        var level = output.Single(line => line.StartsWith("   30       4     0", StringComparison.Ordinal));
        // The row closes with the number of distinct terrains, right-aligned to six places, then
        // the hazards in the order of the JSON figures.
        Assert.EndsWith($"{boards,6}  {Named(figures)}", level, StringComparison.Ordinal);
        // A level is listed here only if all its rounds had the same terrain, so the expectation
        // follows from the count of distinct seeds.
        Assert.Equal(boards == 1 ? "[30]" : "[]", figures["levelsOfOneBoard"]!.ToJsonString());

        var design = new Design();
        // A death may be put down to a tile, an enemy, the boulder or a falling tile, so the
        // permitted names come from the design, including tiles that only tilesets bring.
        var tiles = design.Board.Biome.tiles.Concat(design.Board.Biome.tilesets.SelectMany(tileset => tileset.tiles));
        string[] hazards =
        [
            .. tiles.Select(tile => tile.Name), .. design.Combat.Enemies.All.Select(enemy => enemy.Name),
            "Boulder", DamageTypes.FallingTile.Name,
        ];
        Assert.All(figures["hazards"]!.AsObject(), hazard => Assert.Contains(hazard.Key, hazards));
        Assert.Equal(4, figures["hazards"]!.AsObject().Sum(hazard => (int)hazard.Value!));

        static string Named(JsonNode figures) =>
            string.Join(", ", figures["hazards"]!.AsObject().Select(hazard => $"{hazard.Key} {hazard.Value}"));
    }

    [Fact]
    public void The_monkey_plays_its_frames_and_counts_the_entities_that_stay()
    {
        var figures = FiguresOf("monkey --frames 1500");

        Assert.Equal(1500, (int)figures["frames"]!);
        Assert.All(["rounds", "entitiesFirst", "entitiesLast"], key => Assert.True((int)figures[key]! > 0, key));
    }

    [Fact]
    public void Frames_in_the_menu_measure_the_first_entries_in_which_the_icon_is_downloaded_and_decoded_apart()
    {
        // Serves both the list and the icon from this machine, so the download is real but needs
        // no outside network.
        using var server = new LoopbackServer();
        server.Pages["/icon"] = GreyPng.OfSide(Quillmere.View.LargestIconSide);
        server.Pages["/list"] = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new
        {
            version = 1,
            formatVersion = 100,
            gamesCount = 1,
            games = new[] { new { bundle_id = "other", icon_url = server.AddressOf("/icon") } },
        }));

        var figures = FiguresOf($"frames --menus 1 --crosspromo-url {server.AddressOf("/list")}");

        Assert.True((bool)figures["iconDownloaded"]! && (bool)figures["iconShown"]!);
        Assert.InRange((int)figures["firstMenus"]!, 3, 10);
        Assert.All(["firstLongestMs", "firstWorkMs", "workMs"], key => Assert.True((double)figures[key]! > 0, key));
    }

    /// <summary>
    /// The numbers are the errors and the stuck rounds expected for each fault. Only reported-disk
    /// expects neither, and so must exit with 0.
    /// </summary>
    [Theory]
    [InlineData("logged", 1, 0)]
    [InlineData("thrown", 1, 0)]
    [InlineData("uncaught-disk", 1, 0)]
    [InlineData("reported-disk", 0, 0)]
    [InlineData("level-skipped", 1, 0)]
    [InlineData("dead-in-menu", 1, 0)]
    [InlineData("frozen", 0, 1)]
    public void Trouble_is_counted_fails_the_run_and_says_how_to_repeat_it(string fault, int errors, int stuck)
    {
        var arguments = $"sabotage --fault {fault} --seed 9 --json";
        var (code, output, error) = Run(arguments, new SabotageVerb());

        var (figures, fails) = (JsonNode.Parse(output[^1])!, errors + stuck > 0);
        Assert.Equal((errors, stuck, fails ? 1 : 0), ((int)figures["errors"]!, (int)figures["stuck"]!, code));
        // The command that repeats the run must end a line of stderr exactly when the run fails; a
        // good run must not print it.
        Assert.Equal(fails, error.Any(line => line.EndsWith($" -- {arguments}", StringComparison.Ordinal)));
    }

    private static JsonNode FiguresOf(string arguments)
    {
        var (code, output, error) = Run($"{arguments} --json", Verbs.All());
        Assert.True(code == 0, string.Join('\n', error));
        return JsonNode.Parse(output[^1])!;
    }

    private static (int Code, string[] Output, string[] Error) Run(string arguments, params Verb[] verbs)
    {
        using StringWriter output = new(), error = new();
        // Splitting at spaces means that no argument in these tests can itself contain one. Empty
        // entries are dropped, so an empty string becomes no arguments at all.
        var code = Verbs.Run(Split(arguments, " "), output, error, verbs);
        return (code, Split($"{output}", output.NewLine), Split($"{error}", error.NewLine));

        static string[] Split(string text, string at) => text.Split(at, StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>Plays one round under the referee, in which one thing goes wrong.</summary>
    private sealed class SabotageVerb : Verb
    {
        private readonly Option<string> _fault;

        public SabotageVerb() : base("sabotage", "") => _fault = Added<string>(new("--fault"));

        protected override void Run(ParseResult line, int seed, Report report) => report.Play("", new(), game =>
        {
            var (referee, fault) = (new Referee(game), line.GetValue(_fault));
            // Watching begins before the menu fault, so the referee also sees a death that happens
            // outside a round.
            game.Stepped += referee.Watch;
            if (fault == "dead-in-menu")
            {
                game.RunUntil(() => game.IsMenuReady);
                game.Player.AddKilled(DamageTypes.Fall);
                game.Step();
            }

            game.StartRound();
            switch (fault)
            {
                case "logged":
                    Log.Error("Something broke.");
                    break;
                case "thrown":
                    throw new InvalidOperationException();
                case "uncaught-disk":
                    // The exception is thrown inside the guard instead of out of the game, so the
                    // round still goes on to FinishRound, and one error is expected.
                    Log.Guard(() => throw new InjectedFailure());
                    break;
                case "reported-disk":
                    // Carries the injected failure's message in an ordinary error log. This one
                    // must not count, unlike the plain error of the "logged" case.
                    Log.Error($"Not saved: {new InjectedFailure().Message}");
                    break;
                case "level-skipped":
                    game.Contexts.meta.ReplaceLevel(3);
                    game.Step();
                    // The referee sees the jump in level for one step and is then detached, so the
                    // rest of the round adds nothing to the single expected error.
                    game.Stepped -= referee.Watch;
                    break;
                case "frozen":
                    // Set again after each step, so that time stays stopped even if the game
                    // restores its scale. The round then cannot finish and counts as stuck.
                    game.Stepped += () => Time.Scale = 0f;
                    break;
            }

            game.FinishRound(PlayerKind.Idle.For(game, new(seed)));
        });
    }
}
