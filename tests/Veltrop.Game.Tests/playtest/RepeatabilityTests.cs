/*
 * Plays whole rounds from a seed and compares hashes fed after every step, so a passing difference
 * counts too.
 */
namespace Veltrop.Game.Tests;

public sealed class RepeatabilityTests
{
    [Fact]
    public void The_same_seed_plays_the_same_round_frame_for_frame_and_another_seed_does_not()
    {
        var first = HashOfRound(seed: 1);

        Assert.Equal(first, HashOfRound(seed: 1));
        Assert.NotEqual(first, HashOfRound(seed: 2));
    }

    private static string HashOfRound(int seed)
    {
        // Setup and player draw from this one generator in turn, so the seed settles both.
        var (rng, hash) = (new Rng(seed), new StateHash());
        using var game = new HeadlessGame(GameSetup.Seeded(rng) with { Level = 25 });
        game.Stepped += () => hash.Add(game.Contexts);
        game.PlayRound(PlayerKind.Careful.For(game, rng));
        return hash.ToString();
    }
}
