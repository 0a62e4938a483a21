namespace Veltrop;

/// <summary>Makes its button set a game state, unless input is blocked or that state is current.</summary>
public sealed class GameStateButton : Behaviour
{
    public GameState destinationState;

    [Inject] private readonly GameStateService _gameStateService = null!;
    [Inject] private readonly Contexts _contexts = null!;

    public void Click()
    {
        if (!IsInputBlocked() && _contexts.meta.hasGameState && _gameStateService.CurrentState != destinationState)
            _gameStateService.SetState(destinationState);
    }

    public bool IsInputBlocked() => _contexts.IsInputBlocked;

    protected override void Wake() => Owner.Require<Button>().Clicked += Click;
}
