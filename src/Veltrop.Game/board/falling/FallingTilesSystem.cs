/*
 * Chains the steps of the collapse, and their order matters: the row advances first, then tiles
 * near the player are marked epic-safe, then they start falling, and the animation reads that
 * mark.
 */
namespace Veltrop.Board;

/// <summary>Collapses the board behind the player, row by row.</summary>
public sealed class FallingTilesSystem : InjectableFeature
{
    public FallingTilesSystem(Contexts contexts)
    {
        Add(new FallTilesOnMainMenuSystem(contexts));
        Add(new ResetFallingSystem(contexts));
        Add(new CountFallingRowSystem(contexts));
        Add(new AddEpicSafeSystem(contexts));
        Add(new FallRowSystem(contexts));
        Add(new KillPlayerIfTooLowSystem(contexts));
        Add(new AddFallingAnimationSystem(contexts));
        Add(new DestroyFallingTilesSystem(contexts));
    }
}
