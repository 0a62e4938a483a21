namespace Veltrop.Player;

/// <summary>Stops the player's hop and fall before it is put back at the start.</summary>
public sealed class RemovePlayerTweensSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    private readonly Group<TweenEntity> _tweens = contexts.tween.GetGroup(TweenMatcher.TweenTarget);

    protected override void OnEnter(GameState previous)
    {
        foreach (var tween in _tweens)
        {
            if (tween.tweenTarget.target is CoreEntity { isPlayer: true })
                tween.flagDestroy = true;
        }
    }
}
