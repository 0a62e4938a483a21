/*
 * Plays one long game with seeded random input, in stretches of up to 5000 frames. After each
 * stretch the monkey lets go, and a scripted player must hop in a fresh round. A referee watches
 * the same game through its Stepped event, while the report takes the logged errors after every
 * monkey frame. Entities and heap are measured after each check, and the first and last pair
 * become figures that show growth.
 */
using System.CommandLine;

namespace Veltrop.Playtest;

/// <summary>Lets a monkey at a new installation, and checks now and then that a person could still play it.</summary>
internal sealed class MonkeyVerb : Verb
{
    private const int FramesBetweenChecks = 5000;

    private readonly Option<int> _frames;

    public MonkeyVerb() : base("monkey", "Press, drag, interrupt and break things at random.") =>
        _frames = Count("--frames", 100_000, "How many frames the monkey gets.");

    protected override void Run(ParseResult line, int seed, Report report)
    {
        var (rng, total) = (new Rng(seed), line.GetValue(_frames));
        // These live outside the lambda, so the figures below still show how far the run got when
        // Play catches an exception.
        var (frames, rounds) = (0, 0);
        List<(int Entities, double Megabytes)> settled = [];

        report.Play("the monkey's game", GameSetup.Seeded(rng) with { Tutorial = true, Console = true }, game =>
        {
            var monkey = new Monkey(game, rng);
            game.Stepped += new Referee(game).Watch;
            while (frames < total)
            {
                // With 12,000 frames the stretches end at 5000, 10,000 and 12,000, so a shorter
                // last stretch is checked too.
                for (var end = Math.Min(total, frames + FramesBetweenChecks); frames < end; frames++)
                {
                    var before = game.State;
                    monkey.PlayFrame();
                    rounds += before == GameState.PreGameplay && game.State == GameState.Gameplay ? 1 : 0;
                    report.TakeErrors(game, $"frame {frames}");
                }

                monkey.LetGo();
                CheckThatItPlays(game, rng);
                var entities = game.Contexts.allContexts.Sum(context => context.Count);
                var megabytes = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
                settled.Add((entities, megabytes));
                report.ShowProgress($"frame {frames}: {rounds} rounds, {entities} entities, {megabytes:F1} MB");
            }

            report["adoptions"] = monkey.Adoptions;
        });

        report["frames"] = frames;
        report["rounds"] = rounds;
        // A game that fails before its first check leaves the list empty, and these figures are
        // then 0.
        report["entitiesFirst"] = settled.FirstOrDefault().Entities;
        report["entitiesLast"] = settled.LastOrDefault().Entities;
        report["heapMbFirst"] = Math.Round(settled.FirstOrDefault().Megabytes, 1);
        report["heapMbLast"] = Math.Round(settled.LastOrDefault().Megabytes, 1);
    }

    /// <summary>Ends whatever the monkey began, hops in a fresh round, and lets the menu settle.</summary>
    private static void CheckThatItPlays(HeadlessGame game, Rng rng)
    {
        game.PlayRound(PlayerKind.Idle.For(game, rng));
        game.StartRoundFromAnywhere();
        var player = new CarefulPlayer(game);
        // The pattern also fails while there is no round entity. The exception ends the game, and
        // Report.Play counts it as stuck.
        if (!player.PlayUntil(() => game.Contexts.meta.roundEntity is { distance.value: >= 2f }, seconds: 5f))
            throw new TimeoutException($"The hop buttons do not move the player; the state is {game.State}.");

        game.FinishRound(PlayerKind.Idle.For(game, rng));
        game.Run(3f);
    }
}
