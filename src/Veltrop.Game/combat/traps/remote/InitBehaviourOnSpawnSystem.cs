namespace Veltrop.Traps.RemoteTrap;

/// <summary>Shows the start state of a remote trap that is laid during play.</summary>
public sealed class InitBehaviourOnSpawnSystem(Contexts contexts) : TrapViewArrivedSystem(contexts, TilesMatcher.TrapId)
{
    protected override bool Filter(TilesEntity entity) =>
        base.Filter(entity) && entity.hasTrapTile && contexts.IsInGameplay;

    protected override void Execute(TilesEntity entity) => entity.ShowTrapState(entity.isDeadly);
}
