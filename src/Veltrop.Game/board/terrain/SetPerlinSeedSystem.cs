/*
 * Draws a random noise offset, each coordinate between -100 and 100, at start-up and again on
 * entering PreGameplay. PickTileTypeSystem reads it for every draw, so tiles made in between share
 * one terrain.
 */
namespace Veltrop.Board;

/// <summary>Gives each round a terrain of its own.</summary>
public sealed class SetPerlinSeedSystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay), IInitializeSystem
{
    private const float Reach = 100f;

    public void Initialize() => contexts.meta.SetPerlinSeed(GetSeed());

    protected override void OnEnter(GameState previous) => contexts.meta.ReplacePerlinSeed(GetSeed());

    private static Vector2 GetSeed() => new(Rng.Shared.Range(-Reach, Reach), Rng.Shared.Range(-Reach, Reach));
}
