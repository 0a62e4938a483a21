namespace Veltrop;

/// <summary>Takes the answer to the question about notifications as yes, without a dialogue.</summary>
public sealed class RegisterForNotificationQuestionSystem(Contexts contexts)
    : ReactiveSystem<UiEntity>(contexts.ui.CreateCollector(UiMatcher.NotificationQuestion))
{
    [Inject] private readonly NotificationService _notifications = null!;

    protected override bool Filter(UiEntity entity) => entity.isNotificationQuestion;

    protected override void Execute(List<UiEntity> entities)
    {
        _notifications.RegisterForNotifications();
        contexts.meta.ReplaceNotificationState(true);
        _notifications.IsAsked = true;
    }
}
