namespace Veltrop;

/// <summary>Sets the game service up and starts the sign-in.</summary>
public sealed class InitGameCenterSystem : IInitializeSystem
{
    [Inject] private readonly GameCenterManager _manager = null!;

    public void Initialize()
    {
        _manager.Initialize();
        _manager.Authenticate();
    }
}
