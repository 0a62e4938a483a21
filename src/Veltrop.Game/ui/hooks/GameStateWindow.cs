/*
 * Registers a listener on a new entity of the meta context, and lets StateChanged open or close
 * the window as states come. Start makes up for a state that was set before the listener could
 * hear of it.
 */
namespace Veltrop;

/// <summary>Keeps the window on its object open in one game state, and closed in all others.</summary>
public sealed class GameStateWindow : Behaviour, IGameStateListener
{
    public GameState openOnState;

    private Contexts _contexts = null!;

    private Window Window => Owner.Require<Window>();

    [Inject]
    public void Init(Contexts contexts)
    {
        contexts.meta.CreateEntity().AddGameStateListener(this);
        _contexts = contexts;
    }

    public void StateChanged(GameState prev, GameState current)
    {
        if (current == openOnState)
            Window.Open();
        else if (Window.IsActive)
            Window.Close();
    }

    protected override void Start()
    {
        // Replays the state only if the window's activity disagrees with it, so a window that
        // already fits is not opened twice.
        if (_contexts.meta is { hasGameState: true, gameState: var state }
            && (state.current == openOnState) != Window.IsActive)
            StateChanged(state.previous, state.current);
    }
}
