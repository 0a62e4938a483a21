/*
 * Reacts to Falling on the player by starting two tweens that share fallDuration but not their
 * ease or delay.
 */
namespace Veltrop.Player;

/// <summary>Sinks and shrinks a player who has started to fall.</summary>
public sealed class AddPlayerFallingAnimationSystem(Contexts contexts)
    : PlayerChangeSystem(contexts, CoreMatcher.Falling)
{
    private const float SinkDelay = 0.1f;

    [Inject] private readonly TweenService _tweenService = null!;
    [Inject] private readonly PlayerConfig _playerConfig = null!;

    protected override void Execute(CoreEntity player)
    {
        var fall = _playerConfig.parameters;
        // The second argument is the height to end at, not an offset from the current one.
        _tweenService.AddVerticalPositionTween(
            player.position.value.Y, fall.fallDistance, fall.fallDuration, fall.fallEase, player, SinkDelay);
        // Starts at once, while the sinking waits for SinkDelay.
        _tweenService.AddScaleTween(fall.fallDuration, fall.scaleEase, player, startDelay: 0f);
    }
}
