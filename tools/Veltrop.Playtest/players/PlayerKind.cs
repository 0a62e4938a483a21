/*
 * Turns a kind of player into an IPlayer for a game, drawing on the caller's Rng.
 */
namespace Veltrop.Playtest;

public enum PlayerKind
{
    Careful,
    Random,
    Idle,
}

/// <summary>Seats a kind of player at a game.</summary>
public static class PlayerKinds
{
    /// <summary>
    /// Idle is a random player with no taps to spend.
    /// </summary>
    public static IPlayer For(this PlayerKind kind, HeadlessGame game, Rng rng) => kind switch
    {
        PlayerKind.Careful => new CarefulPlayer(game, rng.Range(0, int.MaxValue)),
        PlayerKind.Random => new RandomPlayer(game, rng),
        _ => new RandomPlayer(game, rng, taps: 0),
    };
}
