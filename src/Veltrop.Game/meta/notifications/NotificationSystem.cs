namespace Veltrop;

/// <summary>Keeps whether notifications are on, and answers the question that switches them on.</summary>
public sealed class NotificationSystem : InjectableFeature
{
    public NotificationSystem(Contexts contexts)
    {
        Add(new NotificationCoreSystem(contexts));
        Add(new NotificationUiSystem(contexts));
    }
}

public sealed class NotificationCoreSystem : InjectableFeature
{
    public NotificationCoreSystem(Contexts contexts)
    {
        Add(new InitNotificationSystem(contexts));
        Add(new NotificationStateSystem(contexts));
        Add(new NotificationStateListenerSystem(contexts));
        Add(new RegisterForNotificationSystem(contexts));
    }
}

public sealed class NotificationUiSystem : InjectableFeature
{
    public NotificationUiSystem(Contexts contexts) => Add(new RegisterForNotificationQuestionSystem(contexts));
}
