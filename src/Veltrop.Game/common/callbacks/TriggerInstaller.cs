namespace Veltrop.Common;

/// <summary>
/// Has triggers, callbacks and sequences injected, in that order: a sequence subscribes to a ready trigger.
/// </summary>
public sealed class TriggerInstaller : IInstaller
{
    public Trigger[] triggers = [];
    public Callback[] callbacks = [];
    public CallbackSequence[] sequences = [];

    public void InstallBindings(Container container)
    {
        Asset[] assets = [.. triggers, .. callbacks, .. sequences];
        foreach (var asset in assets)
            container.QueueForInject(asset);
    }
}
