/*
 * Adds the system that loads the stored switch ahead of those reacting to the state, one storing
 * it and one telling listeners.
 */
namespace Veltrop;

/// <summary>Loads, stores and announces whether notifications are on.</summary>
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
