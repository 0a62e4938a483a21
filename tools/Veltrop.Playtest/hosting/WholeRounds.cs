namespace Veltrop.Playtest;

/// <summary>
/// How a round went: how long it was played and, unless it was won, the kind of death and the hazard that dealt it
/// (a tile, a trap or an enemy by its name, or the kind of death where nothing touched the player).
/// </summary>
public sealed record RoundOutcome(bool IsWon, float Seconds, string? Death = null, string? Hazard = null);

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
        /// Loses 0 to 3 short rounds, and returns how many. The game seeds its terrain with the level, so a first
        /// round always has the same start board, and each lost round moves the terrain on.
        /// </summary>
        public int VaryTerrain(Rng rng)
        {
            var lost = rng.Range(0, 4);
            for (var left = lost; left > 0; left--)
                game.PlayRound(new RandomPlayer(game, rng, taps: rng.Range(1, 8)));
            return lost;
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
            string? death = null, hazard = null, harm = null, earlier = null;
            var damages = game.Contexts.core.GetGroup(CoreMatcher.Damage);
            damages.Added += NoteHarm;
            try
            {
                while (game.State == GameState.Gameplay)
                {
                    if (Time.Real - start > LongestRound)
                        throw new TimeoutException($"The round does not end, at {game.Player.position.value}.");
                    if (Time.Scale == 0f)
                        game.PressOnUntil(() => Time.Scale > 0f);

                    player.Think();
                    (earlier, harm) = (harm, null);
                    game.Step();
                    if (game.Contexts.core.playerEntity is { hasKilled: true } victim && death is null)
                        (death, hazard) = (victim.killed.damageType?.Name ?? "Unknown", earlier ?? harm);
                }
            }
            finally
            {
                damages.Added -= NoteHarm;
            }

            var isWon = game.State == GameState.StageCompleted;
            death = isWon ? null : death ?? "Unknown";
            var outcome = new RoundOutcome(isWon, Time.Real - start, death, isWon ? null : hazard ?? death);
            game.PressOnUntil(() => game.State == GameState.PreGameplay);
            return outcome;

            // A damage takes effect in the frame that made it or in the next, and the first of them kills.
            void NoteHarm(CoreEntity damage, IComponent _)
            {
                if (damage.damage is { target: CoreEntity { isPlayer: true, IsAlive: true }, source: { } source })
                    harm ??= NameOf(source);
            }
        }

        private static string NameOf(Entity hazard) => hazard switch
        {
            TilesEntity { hasTileType: true } tile => tile.tileType.value.Name,
            CoreEntity { hasEnemyType: true } enemy => enemy.enemyType.value.Name,
            IActorEntity { hasActor: true } thing => thing.actor.instance.Owner.Name,
            _ => "Unknown",
        };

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
