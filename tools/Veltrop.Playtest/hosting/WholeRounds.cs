namespace Veltrop.Playtest;

/// <summary>How a round went: how long it was played, and what killed the player unless it was won.</summary>
public sealed record RoundOutcome(bool IsWon, float Seconds, string? Death);

/// <summary>
/// Plays whole rounds by keys, past whatever popup, card or lesson comes between them.
/// What cannot be brought to an end is a <see cref="TimeoutException"/>.
/// </summary>
public static class WholeRounds
{
    private const float LongestRound = 300f;
    private const int MostPresses = 90;
    private const float SecondsBetweenPresses = 0.4f;

    // Every screen yields to its main action or to the back key. The back key alone would only ask to exit the menu.
    private static readonly Key[] Onwards = [Key.Space, Key.Space, Key.Escape];

    extension(HeadlessGame game)
    {
        /// <summary>
        /// Loses a few short rounds. The game seeds its terrain with the level, so a first round is always the same.
        /// </summary>
        public void VaryTerrain(Rng rng)
        {
            for (var left = rng.Range(0, 4); left > 0; left--)
                game.PlayRound(new RandomPlayer(game, rng, taps: rng.Range(1, 8)));
        }

        /// <summary>Starts a round, lets the player play it, and returns to the menu.</summary>
        public RoundOutcome PlayRound(IPlayer player)
        {
            game.StartRoundFromAnywhere();
            return game.FinishRound(player);
        }

        public void StartRoundFromAnywhere() =>
            game.PressOnUntil(() => game.State == GameState.Gameplay && Time.Scale > 0f);

        /// <summary>Lets the player play the running round, declines a revive, and returns to the menu.</summary>
        public RoundOutcome FinishRound(IPlayer player)
        {
            var start = Time.Real;
            string? death = null;
            while (game.State == GameState.Gameplay)
            {
                if (Time.Real - start > LongestRound)
                    throw new TimeoutException($"The round does not end, at {game.Player.position.value}.");
                if (Time.Scale == 0f)
                    game.PressOnUntil(() => Time.Scale > 0f);

                player.Think();
                game.Step();
                if (game.Contexts.core.playerEntity is { hasKilled: true } victim)
                    death ??= victim.killed.damageType?.Name ?? "Unknown";
            }

            var isWon = game.State == GameState.StageCompleted;
            var outcome = new RoundOutcome(isWon, Time.Real - start, isWon ? null : death ?? "Unknown");
            game.PressOnUntil(() => game.State == GameState.PreGameplay);
            return outcome;
        }

        private void PressOnUntil(Func<bool> condition)
        {
            for (var press = 0; !game.TryRunUntil(condition, SecondsBetweenPresses); press++)
            {
                if (press == MostPresses)
                {
                    var texts = string.Join(" | ", game.VisibleLabels.Select(label => label.Text));
                    throw new TimeoutException($"No key leads on from {game.State}, which shows: {texts}");
                }

                game.Tap(game.State == GameState.Revive ? Key.Escape : Onwards[press % Onwards.Length]);
            }
        }
    }
}
