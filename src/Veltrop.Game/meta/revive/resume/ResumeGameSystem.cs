/*
 * Clears the player's falling and killed marks and turns the player towards +Z when the revive is
 * consumed, leaving the position alone.
 */
namespace Veltrop.Revive;

/// <summary>Brings the player back to life, facing forward.</summary>
public sealed class ResumeGameSystem(Contexts contexts) : ReviveStateSystem(contexts, ReviveState.Consumed)
{
    protected override void OnEnter()
    {
        var player = contexts.core.RequirePlayer();
        player.isFalling = false;
        player.ReplaceMovementDirection(Vector3.UnitZ);
        if (player.hasKilled)
            player.RemoveKilled();
    }
}
