using System.CommandLine;
using System.CommandLine.Parsing;

namespace Veltrop.Playtest;

/// <summary>Measures how fair the levels are. Every round has a game of its own, and revives are declined.</summary>
internal sealed class LevelsVerb : Verb
{
    private readonly Option<int> _from;
    private readonly Option<int> _to;
    private readonly Option<int> _rounds;
    private readonly Option<PlayerKind> _player;

    public LevelsVerb() : base("levels", "Play rounds at each of a range of levels.")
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
        SortedDictionary<int, List<RoundOutcome>> outcomes = [];
        for (var level = line.GetValue(_from); level <= line.GetValue(_to); level++)
        {
            outcomes[level] = [];
            for (var round = 1; round <= line.GetValue(_rounds); round++)
            {
                // A round's seed does not depend on the range, so one level can be repeated alone.
                var rng = new Rng(seed * 1_000_003 + level * 1009 + round);
                var where = $"level {level}, round {round}";
                report.ShowProgress(where);
                report.Play(where, GameSetup.Seeded(rng) with { Level = level }, game =>
                {
                    game.Stepped += () => hash.Add(game.Contexts);
                    game.VaryTerrain(rng);
                    outcomes[level].Add(game.PlayRound(line.GetValue(_player).For(game, rng)));
                });
            }
        }

        PrintTable(outcomes, report);
        var all = outcomes.Values.SelectMany(rounds => rounds).ToList();
        report["rounds"] = all.Count;
        report["wins"] = all.Count(outcome => outcome.IsWon);
        report["levelsNeverWon"] = outcomes.Keys.Where(level => !outcomes[level].Exists(o => o.IsWon)).ToList();
        report["deaths"] = Deaths(all);
        report["hash"] = hash.ToString();
    }

    // A value that is no number cannot be asked for, and is reported by its own option.
    private static int? Peek(CommandResult result, Option<int> option) => result.GetResult(option)?.Tokens switch
    {
        [var token] => int.TryParse(token.Value, out var number) ? number : null,
        _ => (int?)option.GetDefaultValue(),
    };

    private static SortedDictionary<string, int> Deaths(List<RoundOutcome> outcomes) =>
        new(outcomes.Select(outcome => outcome.Death).OfType<string>().CountBy(cause => cause).ToDictionary());

    private static void PrintTable(SortedDictionary<int, List<RoundOutcome>> outcomes, Report report)
    {
        report.PrintLine("level  rounds  wins  seconds  deaths");
        foreach (var (level, rounds) in outcomes.Where(entry => entry.Value.Count > 0))
        {
            var deaths = string.Join(", ", Deaths(rounds).Select(death => $"{death.Key} {death.Value}"));
            var (wins, seconds) = (rounds.Count(round => round.IsWon), rounds.Average(round => round.Seconds));
            report.PrintLine($"{level,5}  {rounds.Count,6}  {wins,4}  {seconds,7:F1}  {deaths}");
        }

        report.PrintLine();
    }
}
