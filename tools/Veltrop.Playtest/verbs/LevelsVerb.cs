using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Veltrop.Playtest;

/// <summary>
/// Measures how fair the levels are. Every round has a game of its own, and revives are declined. The game seeds a
/// level's terrain with the level's number, so only the rounds lost before the measured one vary its start board.
/// </summary>
internal sealed class LevelsVerb : Verb
{
    private readonly Option<int> _from;
    private readonly Option<int> _to;
    private readonly Option<int> _rounds;
    private readonly Option<PlayerKind> _player;

    public LevelsVerb() : base("levels", """
        Play rounds at each of a range of levels. The game seeds a level's terrain with the level's number, so the
        first round of a level always meets the same start board. Before each measured round 0 to 3 short rounds are
        lost, which moves the terrain on, and the clock starts at a moment of the round's seed, which varies the safe
        tiles laid after the start board. Each round is listed with what it varied, and each level with how many
        start boards it met.
        """)
    {
        _from = Count("--from", 1, "The first level.");
        _to = Count("--to", 10, "The last level.");
        _rounds = Count("--rounds", 10, "Rounds at each level.");
        _player = Added<PlayerKind>(
            new("--player") { Description = "Who plays; careful unless given.", HelpName = "careful|random|idle" });
        _player.AcceptOnlyFromAmong("careful", "random", "idle");
        Command.Validators.Add(result =>
        {
            if (Peek(result, _from) > Peek(result, _to))
                result.AddError($"--from {Peek(result, _from)} lies above --to {Peek(result, _to)}.");
        });
    }

    protected override void Run(ParseResult line, int seed, Report report)
    {
        var hash = new StateHash();
        List<Trial> trials = [];
        report.PrintLine("level  round        seed  clock                     lost  terrain          outcome");
        for (var level = line.GetValue(_from); level <= line.GetValue(_to); level++)
        {
            for (var round = 1; round <= line.GetValue(_rounds); round++)
            {
                // A round's seed does not depend on the range, so one level can be repeated alone.
                var roundSeed = seed * 1_000_003 + level * 1009 + round;
                var (rng, where) = (new Rng(roundSeed), $"level {level}, round {round}");
                var setup = GameSetup.Seeded(rng) with { Level = level };
                report.ShowProgress(where);
                report.Play(where, setup, game =>
                {
                    game.Stepped += () => hash.Add(game.Contexts);
                    var lost = game.VaryTerrain(rng);
                    var player = line.GetValue(_player).For(game, rng);
                    game.StartRoundFromAnywhere();
                    var (clock, terrain) = (setup.Start!.Value, game.Contexts.meta.perlinSeed.value);
                    var trial = new Trial(level, roundSeed, clock, lost, terrain, game.FinishRound(player));
                    trials.Add(trial);
                    report.PrintLine(trial.ToLine(round));
                });
            }
        }

        report.PrintLine();
        PrintTable(trials, report);
        var outcomes = trials.Select(trial => trial.Outcome).ToList();
        var levels = trials.GroupBy(trial => trial.Level).ToList();
        report["rounds"] = outcomes.Count;
        report["wins"] = outcomes.Count(outcome => outcome.IsWon);
        report["levelsNeverWon"] = levels.Where(rounds => !rounds.Any(trial => trial.Outcome.IsWon))
            .Select(rounds => rounds.Key).ToList();
        report["levelsOfOneBoard"] = levels.Where(rounds => rounds.Count() > 1 && Boards(rounds) == 1)
            .Select(rounds => rounds.Key).ToList();
        report["deaths"] = Count(outcomes.Select(outcome => outcome.Death));
        report["hazards"] = Count(outcomes.Select(outcome => outcome.Hazard));
        report["hash"] = hash.ToString();
    }

    // A value that is no number cannot be asked for, and is reported by its own option.
    private static int? Peek(CommandResult result, Option<int> option) => result.GetResult(option)?.Tokens switch
    {
        [var token] => int.TryParse(token.Value, out var number) ? number : null,
        _ => (int?)option.GetDefaultValue(),
    };

    private static SortedDictionary<string, int> Count(IEnumerable<string?> causes) =>
        new(causes.OfType<string>().CountBy(cause => cause).ToDictionary());

    // The terrain's seed settles the start board.
    private static int Boards(IEnumerable<Trial> trials) => trials.DistinctBy(trial => trial.Terrain).Count();

    private static void PrintTable(List<Trial> trials, Report report)
    {
        report.PrintLine("level  rounds  wins  seconds  boards  deaths by hazard");
        foreach (var rounds in trials.GroupBy(trial => trial.Level))
        {
            var outcomes = rounds.Select(trial => trial.Outcome).ToList();
            var deaths = string.Join(", ", Count(outcomes.Select(o => o.Hazard)).Select(d => $"{d.Key} {d.Value}"));
            var (wins, seconds) = (outcomes.Count(o => o.IsWon), outcomes.Average(o => o.Seconds));
            var counts = $"{rounds.Key,5}  {outcomes.Count,6}  {wins,4}  {seconds,7:F1}  {Boards(rounds),6}";
            report.PrintLine($"{counts}  {deaths}");
        }

        report.PrintLine();
    }

    /// <summary>
    /// One measured round, and what it varied: the seed that drives the clock, the lost rounds before it and the
    /// player; the moment at which the clock started, and the terrain's seed that those led to.
    /// </summary>
    private sealed record Trial(
        int Level, int Seed, DateTimeOffset Clock, int Lost, Vector2 Terrain, RoundOutcome Outcome)
    {
        public string ToLine(int round)
        {
            var clock = Clock.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            var terrain = string.Create(CultureInfo.InvariantCulture, $"{Terrain.X:F2}, {Terrain.Y:F2}");
            var outcome = Outcome.IsWon ? "won" : $"lost to {Outcome.Hazard}";
            var seconds = Outcome.Seconds.ToString("F1", CultureInfo.InvariantCulture);
            return $"{Level,5}  {round,5}  {Seed,10}  {clock}  {Lost,4}  {terrain,-15}  {outcome}, {seconds} s";
        }
    }
}
