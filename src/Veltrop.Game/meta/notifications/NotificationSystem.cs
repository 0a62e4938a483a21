namespace Veltrop;

/// <summary>Local notifications: their switch, then the question about it.</summary>
public sealed class NotificationSystem : InjectableFeature
{
    public NotificationSystem(Contexts contexts)
    {
        Add(new NotificationCoreSystem(contexts));
        Add(new NotificationUiSystem(contexts));
    }
}
