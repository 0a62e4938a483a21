namespace Veltrop;

/// <summary>Prefers the virtual camera on its object while the game is in one of some states.</summary>
public sealed class GameStateCameraBehaviour : Behaviour, IGameStateListener
{
    public required List<GameState> activeStates;

    private VirtualCamera _camera = null!;

    [Inject]
    public void Init(Contexts contexts) => contexts.meta.CreateEntity().AddGameStateListener(this);

    public void StateChanged(GameState prev, GameState current)
    {
        if (activeStates.Contains(current))
            _camera.Priority = 1;
        else if (_camera.Enabled)
            _camera.Priority = 0;
    }

    protected override void Wake() => _camera = Owner.Require<VirtualCamera>();
}
