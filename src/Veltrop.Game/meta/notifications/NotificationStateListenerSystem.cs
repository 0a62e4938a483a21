/*
 * Reacts to a replaced notification state by passing its current flag to the listener of each
 * entity in the group.
 */
namespace Veltrop;

/// <summary>Tells the listeners whether notifications are on.</summary>
public sealed class NotificationStateListenerSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.NotificationState))
{
    private readonly Group<MetaEntity> _listeners = contexts.meta.GetGroup(MetaMatcher.NotificationStateListener);

    /// <summary>
    /// Execute reads the component, so an entity that has lost it since being collected must be
    /// skipped.
    /// </summary>
    protected override bool Filter(MetaEntity entity) => entity.hasNotificationState;

    protected override void Execute(MetaEntity entity)
    {
        var isEnabled = entity.notificationState.notificationsEnabled;
        foreach (var registered in _listeners)
            registered.notificationStateListener.listener.NotificationStateChanged(isEnabled);
    }
}
