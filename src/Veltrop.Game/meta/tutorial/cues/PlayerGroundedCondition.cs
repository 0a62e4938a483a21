namespace Veltrop.Tutorial;

/// <summary>Holds while the player stands at exactly the height of the tile beneath; never over a gap.</summary>
public sealed class PlayerGroundedCondition : Condition
{
    [Inject] private readonly TilePositionIndex _tiles = null!;

    public override bool IsFulfilled()
    {
        var player = Contexts.core.RequirePlayer();
        return _tiles.Get(player.tileCoords)?.position.value.Y == player.position.value.Y;
    }
}
