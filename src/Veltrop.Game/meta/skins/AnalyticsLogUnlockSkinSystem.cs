/*
 * Reports unlock requests to analytics, reacting to the request and not to the unlocked mark,
 * which SkinsService.UnlockSkin sets directly.
 */
namespace Veltrop;

/// <summary>Logs every request to unlock a skin.</summary>
public sealed class AnalyticsLogUnlockSkinSystem(Contexts contexts)
    : EachEntitySystem<RequestsEntity>(contexts.requests.CreateCollector(RequestsMatcher.UnlockSkinRequest))
{
    [Inject] private readonly AnalyticsService _analytics = null!;

    protected override bool Filter(RequestsEntity entity) => entity.hasUnlockSkinRequest;

    /// <summary>
    /// The request carries the skin's entity, not the skin, so the name is reached through its skin
    /// component.
    /// </summary>
    protected override void Execute(RequestsEntity entity) => _analytics.LogEvent(
        CorvalEvents.SKIN_UNLOCKED, CorvalKeys.SKIN_ID, entity.unlockSkinRequest.skinEntity.skin.config.Name);
}
