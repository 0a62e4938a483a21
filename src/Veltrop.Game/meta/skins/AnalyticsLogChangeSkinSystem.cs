/*
 * Reports equipped skins to analytics from the change requests that SkinsService.EquipSkin
 * creates.
 */
namespace Veltrop;

/// <summary>Logs the first skin that is equipped in a frame.</summary>
public sealed class AnalyticsLogChangeSkinSystem(Contexts contexts)
    : ReactiveSystem<RequestsEntity>(contexts.requests.CreateCollector(RequestsMatcher.ChangeSkinRequest))
{
    [Inject] private readonly AnalyticsService _analytics = null!;

    /// <summary>
    /// The request component is marked for cleanup, so its presence is checked before Execute reads
    /// the skin from it.
    /// </summary>
    protected override bool Filter(RequestsEntity entity) => entity.hasChangeSkinRequest;

    protected override void Execute(List<RequestsEntity> entities) =>
        _analytics.LogEvent(CorvalEvents.SKIN_EQUIPPED, CorvalKeys.SKIN_ID, entities[0].changeSkinRequest.skin.Name);
}
