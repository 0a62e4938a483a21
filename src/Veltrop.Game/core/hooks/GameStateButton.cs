namespace Veltrop;

/// <summary>Makes the button on its object set a game state, unless input is blocked or that state is current.</summary>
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

    protected override void Wake() => Owner.Require<Button>().Clicked += Click;

    private bool IsInputBlocked() => _contexts.core.GetGroup(CoreMatcher.InputBlocked).Count > 0;
}
