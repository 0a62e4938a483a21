/*
 * Reports skins that are both unlocked and not yet seen. InitSkinsSystem sets these marks again
 * from the store at startup, which is why an unseen skin is logged once more then.
 */
namespace Veltrop;

/// <summary>Logs what unlocked a skin and how long that took, at every start until the skin has been seen.</summary>
public sealed class AnalyticsLogSkinTriggeredSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.Unlocked, MetaMatcher.NotSeen))
{
    [Inject] private readonly AnalyticsService _analytics = null!;
    [Inject] private readonly IStorageService _storage = null!;

    protected override bool Filter(MetaEntity entity) => entity is { isUnlocked: true, isNotSeen: true };

    /// <summary>
    /// The time is in fractional hours since the stored install date, so 90 minutes gives 1.5. A
    /// skin without a trigger is logged with an empty trigger name.
    /// </summary>
    protected override void Execute(MetaEntity entity) =>
        _analytics.LogEvent(CorvalEvents.SKIN_TRIGGER, new OrderedDictionary<string, object>
        {
            [CorvalKeys.SKIN_ID] = entity.skin.config.Name,
            [CorvalKeys.SKIN_TRIGGER] = entity.skin.config.unlockedOn?.Name ?? "",
            [CorvalKeys.SKIN_SESSIONS] = _storage.GetInt(SessionSystem.CountKey, 0),
            [CorvalKeys.SKIN_TIME] = (Time.LocalNow - _storage.GetDate(SessionSystem.InstallDateKey)).TotalHours,
        });
}
