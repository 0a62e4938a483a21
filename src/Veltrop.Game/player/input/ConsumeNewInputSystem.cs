/*
 * Reacts to each write of the direction queue; during a hop the direction stays queued for
 * ConsumeBufferedInputSystem.
 */
namespace Veltrop.GameInput;

/// <summary>Starts a hop from a standing start.</summary>
public sealed class ConsumeNewInputSystem(Contexts contexts)
    : ReactiveSystem<RequestsEntity>(contexts.requests.CreateCollector(RequestsMatcher.DirectionChangeQueue))
{
    [Inject] private readonly ConsumeInputService _input = null!;

    protected override bool Filter(RequestsEntity entity) => entity.hasDirectionChangeQueue;

    protected override void Execute(List<RequestsEntity> entities)
    {
        // Clearing the queue also lands here, and without this check an empty queue would start a
        // hop along movementDirection.
        if (_input.CanConsume)
            _input.ConsumeMovementInput();
    }
}
