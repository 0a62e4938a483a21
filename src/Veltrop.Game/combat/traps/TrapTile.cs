namespace Veltrop.Traps;

/// <summary>
/// A tile that can turn deadly and safe. The root of its view carries an <see cref="ITrapBehaviour"/>.
/// </summary>
public class TrapTile : DeadlyTile
{
    public bool startsDeadly;

    /// <summary>From 0 up, the switches with this id in the same tileset turn the trap over.</summary>
    public int trapId = -1;

    /// <summary>Whether a contact kills whatever state the trap is in.</summary>
    public bool isTileAlwaysDeadly;

    public override void Create(TilesEntity entity)
    {
        base.Create(entity);
        entity.isDeadly = startsDeadly;
        entity.isTrap = true;
        entity.flagDontSpawn = true;
        if (trapId >= 0)
            entity.AddTrapId(trapId);
        entity.AddTrapTile(this);
    }
}
