namespace Veltrop;

/// <summary>Starts the player's next hop from the head of the direction queue.</summary>
public sealed class ConsumeInputService(Contexts contexts, BoardService boardService)
{
    /// <summary>Whether a direction is waiting, and the player is free to follow it.</summary>
    public bool CanConsume =>
        contexts.IsInGameplay
        && Queue.Count > 0
        && contexts.core.RequirePlayer() is { hasMovementDestination: false, hasKilled: false, isFalling: false };

    private List<Vector3> Queue => contexts.requests.directionChangeQueue.value;

    public void ConsumeMovementInput()
    {
        SetNewDestination();
        ConsumeInputRequest();
    }

    public void SetNewDestination()
    {
        var player = contexts.core.RequirePlayer();
        var direction = GetNewDirection(player);
        player.ReplaceRotationTarget(direction);
        player.ReplaceMovementDestination(boardService.GetAdjentTilePosition(player.position.value, direction));
    }

    public void ConsumeInputRequest()
    {
        if (Queue.Count == 0)
            return;

        Queue.RemoveAt(0);
        contexts.requests.ReplaceDirectionChangeQueue(Queue);
    }

    public Vector3 GetNewDirection(CoreEntity player) =>
        Queue is [var first, ..] ? first : player.movementDirection.value;
}
