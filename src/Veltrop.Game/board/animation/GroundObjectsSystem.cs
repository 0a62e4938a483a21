namespace Veltrop.Board;

/// <summary>Carries what stands on a tile up and down with it.</summary>
public sealed class GroundObjectsSystem(Contexts contexts) : TileOccupantSystem(contexts, TilesMatcher.Position)
{
    protected override void Apply(TilesEntity tile, CoreEntity occupant)
    {
        if (RidesOnTile(occupant))
            Grounding.Settle(occupant, tile.position.value.Y);
    }
}
