namespace Veltrop.Traps.RemoteTrap;

/// <summary>Puts a remote trap that is laid during play into its start state.</summary>
public sealed class InitOnSpawnSystem(Contexts contexts) : TrapViewArrivedSystem(contexts, TilesMatcher.TrapId)
{
    protected override bool Filter(TilesEntity entity) =>
        base.Filter(entity) && entity.hasTrapTile && contexts.IsInGameplay;

    protected override void Execute(TilesEntity entity) => entity.isDeadly = entity.trapTile.instance.startsDeadly;
}
