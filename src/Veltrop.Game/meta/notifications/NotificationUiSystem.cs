namespace Veltrop;

/// <summary>Answers the question that switches notifications on.</summary>
public sealed class NotificationUiSystem : InjectableFeature
{
    public NotificationUiSystem(Contexts contexts) => Add(new RegisterForNotificationQuestionSystem(contexts));
}
