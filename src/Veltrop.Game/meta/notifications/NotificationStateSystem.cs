/*
 * Writes the flag under EnabledKey whenever the state is replaced; InitNotificationSystem reads
 * the same key at start-up, so the player's choice survives a restart.
 */
namespace Veltrop;

/// <summary>Stores whether notifications are on.</summary>
public sealed class NotificationStateSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.NotificationState))
{
    [Inject] private readonly IStorageService _storage = null!;

    protected override bool Filter(MetaEntity entity) => entity.hasNotificationState;

    protected override void Execute(MetaEntity entity) =>
        _storage.SetBool(NotificationService.EnabledKey, entity.notificationState.notificationsEnabled);
}
