namespace Veltrop;

/// <summary>Stores whether notifications are on.</summary>
public sealed class NotificationStateSystem(Contexts contexts) : EachEntitySystem<MetaEntity>(contexts.meta)
{
    [Inject] private readonly IStorageService _storage = null!;

    protected override Collector GetTrigger(Context<MetaEntity> context) =>
        context.CreateCollector(MetaMatcher.NotificationState);

    protected override bool Filter(MetaEntity entity) => entity.hasNotificationState;

    protected override void Execute(MetaEntity entity) =>
        _storage.SetBool(NotificationService.EnabledKey, entity.notificationState.notificationsEnabled);
}
