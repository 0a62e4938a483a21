/*
 * Turns taps into entries of the direction queue, which ConsumeInputService empties from the
 * front.
 */
namespace Veltrop.GameInput;

/// <summary>Queues the direction of the newest tap, if there is room for it.</summary>
public sealed class AddDirectionChangeSystem(Contexts contexts)
    : ReactiveSystem<RequestsEntity>(contexts.requests.CreateCollector(RequestsMatcher.TapInput))
{
    public const int bufferSize = 2;

    protected override bool Filter(RequestsEntity entity) => entity is { hasTapInput: true, flagDestroy: false };

    protected override void Execute(List<RequestsEntity> entities)
    {
        var queue = contexts.requests.directionChangeQueue.value;
        // A tap that meets a full queue is dropped: with two directions waiting, a third is lost.
        if (queue.Count >= bufferSize || contexts.core.RequirePlayer().hasKilled || contexts.IsInputBlocked)
            return;

        queue.Add(entities[^1].tapInput.direction);
        // The list was changed in place, so this call is what signals the change to
        // ConsumeNewInputSystem.
        contexts.requests.ReplaceDirectionChangeQueue(queue);
    }
}
