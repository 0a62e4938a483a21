namespace Veltrop;

[Unique]
public sealed class NotificationStateComponent : IComponent
{
    public bool notificationsEnabled;
}

public sealed class NotificationStateListenerComponent : IComponent
{
    public INotificationStateListener listener = null!;
}

/// <summary>Asks to register for local notifications.</summary>
[Unique]
public sealed class NotificationRegisterComponent : IComponent;

/// <summary>Asks to ask the user about notifications.</summary>
[Unique]
public sealed class NotificationQuestionComponent : IComponent;
