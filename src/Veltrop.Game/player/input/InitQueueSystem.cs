namespace Veltrop.GameInput;

/// <summary>Creates the one list that the direction queue keeps for the whole run.</summary>
public sealed class InitQueueSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.requests.SetDirectionChangeQueue([]);
}
