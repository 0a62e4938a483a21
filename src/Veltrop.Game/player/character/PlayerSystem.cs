/*
 * Runs the player's systems in the order in which they are added, and several rely on it.
 */
namespace Veltrop;

/// <summary>The player's entity, its speed and its fall, and what its listeners hear of it.</summary>
public sealed class PlayerSystem : InjectableFeature
{
    public PlayerSystem(Contexts contexts)
    {
        Add(new RemovePlayerTweensSystem(contexts));
        // Must precede InitPlayerViewSystem, whose Initialize requires the player created here.
        Add(new HandleRoundStartSystem(contexts));
        Add(new HandleRoundFinishedSystem(contexts));
        Add(new StartRoundAliveSystem(contexts));
        Add(new InitPlayerViewSystem(contexts));
        Add(new UpdatePlayerSpeedSystem(contexts));
        Add(new NotifyPlayerSpeedModifierListenersSystem(contexts));
        Add(new AddFallingOnEmptyTileSystem(contexts));
        Add(new AddPlayerFallingAnimationSystem(contexts));
        // Must follow HandleRoundStartSystem, whose reset aims the player at -z and would
        // overwrite the +z set here.
        Add(new ExitMenuSystem(contexts));
        Add(new NotifyPlayerTileCoordsListenersSystem(contexts));
        Add(new NotifyPlayerMovementDestinationListenersSystem(contexts));
    }
}
