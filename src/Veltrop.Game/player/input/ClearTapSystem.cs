namespace Veltrop.GameInput;

/// <summary>Ends every tap in the pass that saw it, queued or not.</summary>
public sealed class ClearTapSystem(Contexts contexts)
    : EachEntitySystem<RequestsEntity>(contexts.requests.CreateCollector(RequestsMatcher.TapInput))
{
    protected override bool Filter(RequestsEntity entity) => entity.hasTapInput;

    protected override void Execute(RequestsEntity entity) => entity.flagDestroy = true;
}
