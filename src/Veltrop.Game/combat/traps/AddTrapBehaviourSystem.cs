namespace Veltrop.Traps;

/// <summary>Ties a trap tile to the trap behaviour on the root of its view.</summary>
public sealed class AddTrapBehaviourSystem(Contexts contexts) : TrapViewArrivedSystem(contexts, TilesMatcher.Trap)
{
    protected override void Execute(TilesEntity entity)
    {
        if (entity.actor.instance.Owner.Get<ITrapBehaviour>() is { } behaviour)
            entity.AddTrapBehaviour(behaviour);
    }
}
