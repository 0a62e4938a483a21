/*
 * Each frame of gameplay, settles the player on the height of the tile below, blended towards the
 * next tile during a hop. Where the index has no tile, it marks the player as falling, and from
 * then on leaves the height alone.
 */
namespace Veltrop.Board;

/// <summary>Keeps the player on the ground during a round, and starts the fall where there is none.</summary>
public sealed class GroundPlayerSystem(Contexts contexts) : IExecuteSystem
{
    [Inject] private readonly TilePositionIndex _tilesPositionIndex = null!;
    [Inject] private readonly BoardConfig _config = null!;
    [Inject] private readonly IBreadcrumbAnalytics _breadcrumbs = null!;

    public void Execute()
    {
        if (!contexts.IsInGameplay)
            return;

        // A missing player or position leaves a breadcrumb and skips the frame instead of
        // throwing.
        if (contexts.core.playerEntity is not { } player)
            ReportMissing("player entity");
        else if (!player.hasPosition)
            ReportMissing("player position");
        else if (!player.isFalling)
            Ground(player);
    }

    private void Ground(CoreEntity player)
    {
        if (_tilesPositionIndex.Get(player.tileCoords) is { } tile)
            Grounding.Settle(player, HeightUnder(player, tile.position.value));
        else
            player.isFalling = true;
    }

    private float HeightUnder(CoreEntity player, Vector3 tile)
    {
        if (!player.hasMovementDestination || _tilesPositionIndex.Get(player.movementDestination.value) is not { } next)
            return tile.Y;

        // The larger axis gives the progress of a hop along X or Z: a quarter tile along X, from
        // height 0 to 1, gives 0.25.
        var hopped = (player.position.value - tile) / _config.tileSize;
        return Maths.Lerp(tile.Y, next.position.value.Y, MathF.Max(hopped.X, hopped.Z));
    }

    private void ReportMissing(string reference) =>
        _breadcrumbs.LeaveBreadcrumb($"No {reference} in {nameof(Execute)} of {nameof(GroundPlayerSystem)}");
}
