namespace Veltrop.Traps;

/// <summary>A tile that turns over the traps with its id in its own placed tileset.</summary>
public sealed class SwitchTile : BasicTile
{
    public int trapId;

    public override void Create(TilesEntity entity)
    {
        base.Create(entity);
        entity.AddSwitchTile(this);
    }
}
