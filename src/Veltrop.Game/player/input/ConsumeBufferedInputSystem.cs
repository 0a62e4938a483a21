namespace Veltrop.GameInput;

/// <summary>Starts the next queued hop when the last one has ended or was refused.</summary>
public sealed class ConsumeBufferedInputSystem(Contexts contexts)
    : ReactiveSystem<CoreEntity>(
        contexts.core.CreateCollector(CoreMatcher.AllOf(CoreMatcher.Player, CoreMatcher.MovementDestination).Removed()))
{
    [Inject] private readonly ConsumeInputService _input = null!;

    protected override bool Filter(CoreEntity entity) => entity.isPlayer;

    protected override void Execute(List<CoreEntity> entities)
    {
        if (_input.CanConsume)
            _input.ConsumeMovementInput();
    }
}
