namespace Veltrop;

/// <summary>Told whether local notifications are on.</summary>
public interface INotificationStateListener
{
    void NotificationStateChanged(bool newState);
}
