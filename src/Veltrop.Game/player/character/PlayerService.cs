namespace Veltrop;

/// <summary>Knows the player's start state.</summary>
public sealed class PlayerService(PlayerConfig playerConfig)
{
    /// <summary>Serves a fresh entity and the existing player alike. A hop under way is left alone.</summary>
    public void ResetPlayer(CoreEntity playerEntity)
    {
        var parameters = playerConfig.parameters;
        var back = new Vector3(0f, 0f, -1f);

        playerEntity.isPlayer = true;
        playerEntity.isGrounded = true;
        playerEntity.ReplaceMovementDirection(Vector3.UnitZ);
        playerEntity.ReplaceRotation(back);
        playerEntity.ReplaceRotationTarget(back);
        playerEntity.ReplacePosition(Vector3.Zero);

        // Not the true cell: the board corrects it, and so sees the player arrive.
        playerEntity.ReplaceTileCoords(1, 1);
        playerEntity.ReplaceSpeed(parameters.speed);
        playerEntity.ReplaceEnemiesKilledCount(0);
        playerEntity.ReplaceRotationSpeed(parameters.rotationSpeed);
        playerEntity.ReplaceMovementEase(parameters.movementEase);
        playerEntity.ReplaceColorAlignment(0);
        playerEntity.ReplaceScale(Vector3.One);
        playerEntity.isFalling = false;
        playerEntity.isForcedMovement = true;
        if (playerEntity.hasKilled)
            playerEntity.RemoveKilled();
    }
}
