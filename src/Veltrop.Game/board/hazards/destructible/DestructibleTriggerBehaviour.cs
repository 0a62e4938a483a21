/*
 * Turns each contact with the tile's volume into an event entity, from which
 * DestructibleCollisionSystem sets or clears the tile's damage mark before flagging the event for
 * destruction.
 */
namespace Veltrop.Board;

/// <summary>Reports whatever enters or leaves a destructible tile's volume.</summary>
public sealed class DestructibleTriggerBehaviour : TriggerBehaviour
{
    public override void OnContactEnter(Collider other) => Report(other, isEntry: true);

    public override void OnContactExit(Collider other) => Report(other, isEntry: false);

    private void Report(Collider other, bool isEntry) =>
        CreateEvent().AddDestructibleCollision(Actor, ActorOf(other), isEntry);
}
