namespace Veltrop.Animation;

/// <summary>
/// Fires the triggers with which the player's animator answers a bump, a new state or a kind of death.
/// </summary>
public sealed class PlayerReactionBehaviour : Component, IMoveInPlaceListener, IPlayerKilledListener, IGameStateListener
{
    [Inject] private readonly Contexts _contexts = null!;

    public required Animator animator;
    public AnimatorParameter bumpLeft;
    public AnimatorParameter bumpRight;

    /// <summary>For a round that is lost with the player alive, and takes the board away under it.</summary>
    public AnimatorParameter giveUp;

    public Dictionary<GameState, AnimatorParameter> states = [];
    public Dictionary<DamageType, AnimatorParameter> deaths = [];

    // A bump in the frame of a death would cut its clip short.
    public void Moved()
    {
        if (_contexts.core.RequirePlayer() is { hasKilled: false } player)
            animator.Fire(player.rotationTarget.value.Z > 0f ? bumpLeft : bumpRight);
    }

    public void OnPlayerKilled(DamageType? damageType)
    {
        if (damageType is not null && deaths.TryGetValue(damageType, out var trigger))
            animator.Fire(trigger);
    }

    public void StateChanged(GameState prev, GameState current)
    {
        if (current == GameState.GameOver && !_contexts.core.RequirePlayer().hasKilled)
            animator.Fire(giveUp);
        else if (states.TryGetValue(current, out var trigger))
            animator.Fire(trigger);
    }

    protected override void Wake()
    {
        var listeners = _contexts.core.CreateEntity();
        listeners.AddMoveInPlaceListener(this);
        listeners.AddPlayerKilledListener(this);
        _contexts.meta.CreateEntity().AddGameStateListener(this);
    }
}
