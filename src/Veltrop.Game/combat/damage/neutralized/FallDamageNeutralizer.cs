/*
 * Wake stores the resting height and prepares a paused rise. Show puts the platform at that
 * height, replays the rise and schedules Hide, which sinks it and then reports back to the caller.
 */
namespace Veltrop.Combat;

/// <summary>A platform that pops up under a player who was spared a fall, and sinks again.</summary>
public sealed class FallDamageNeutralizer : Component, IDamageNeutralizer
{
    private const float StartHeight = -0.4f;
    private const float EndHeight = -0.2f;
    private const float MoveTime = 0.4f;
    private const float ShowTime = 1.4f;

    private float _worldHeight;
    private Motion _rise = null!;
    private Action? _callback;
    private bool _isShowing;

    public void Show(Action callback)
    {
        // A second Show while the platform is up does nothing, and its callback is dropped.
        if (_isShowing)
            return;

        (_isShowing, _callback) = (true, callback);
        Transform.Position = Transform.Position with { Y = _worldHeight };
        Owner.SetActive(true);
        _rise.Restart();
        Common.Timer.InvokeDelayed(ShowTime, Hide, timeScaleIndependent: true);
    }

    public void Hide()
    {
        _isShowing = false;
        // The callback waits for the sinking to end, about 1.4 + 0.4 = 1.8 unscaled seconds after
        // Show.
        Transform.MoveYTo(EndHeight, MoveTime).Unscaled().WhenDone(() => _callback?.Invoke());
    }

    protected override void Wake()
    {
        _worldHeight = Transform.Position.Y;
        _rise = Transform.MoveYTo(StartHeight, MoveTime).Inbound().Eased(Ease.OutBack).Unscaled().Paused();
    }
}
