/*
 * Reacts to taps and logs one event, guarded by a stored flag, without consuming the taps that
 * AddDirectionChangeSystem reads later in the pass.
 */
namespace Veltrop;

/// <summary>Logs the first tap of the installation.</summary>
public sealed class AnalyticsLogFirstInteractionSystem(Contexts contexts)
    : ReactiveSystem<RequestsEntity>(contexts.requests.CreateCollector(RequestsMatcher.TapInput))
{
    private const string AwaitedKey = "vlt.firstInteraction";

    [Inject] private readonly AnalyticsService _analytics = null!;
    [Inject] private readonly IStorageService _storage = null!;

    protected override bool Filter(RequestsEntity entity) => entity.hasTapInput;

    protected override void Execute(List<RequestsEntity> entities)
    {
        // A missing key reads as true, so a fresh store logs once and the false written below
        // stops later taps.
        if (!_storage.GetBool(AwaitedKey, true))
            return;

        _analytics.LogEvent(CorvalEvents.FIRST_INTERACTION);
        _storage.SetBool(AwaitedKey, false);
    }
}
