namespace Veltrop.Board;

/// <summary>Shrinks what stands on a tile along with it.</summary>
public sealed class ScaleToTileSystem(Contexts contexts) : TileOccupantSystem(contexts, TilesMatcher.Scale)
{
    protected override void Apply(TilesEntity tile, CoreEntity occupant)
    {
        if (RidesOnTile(occupant))
            occupant.ReplaceScale(tile.scale.value);
    }
}
