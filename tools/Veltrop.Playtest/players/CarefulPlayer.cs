namespace Veltrop.Playtest;

/// <summary>
/// Plays as an attentive person would: it sees what the screen shows a reaction time late, keeps to the safest way
/// that it sees, hops only onto tiles that it sees, and taps the real buttons at most five times a second. It changes
/// nothing else, and draws from a generator of its own.
/// </summary>
public sealed class CarefulPlayer : IPlayer
{
    private const float SecondsBetweenTaps = 0.2f;

    private readonly HeadlessGame _game;
    private readonly Rng _rng;
    private readonly Sight _sight;
    private readonly Hazards _hazards;
    private readonly SafeWay _way;
    private float _nextTapAt;

    public CarefulPlayer(HeadlessGame game, int seed = 0)
    {
        (_game, _rng, _sight, _way) = (game, new(seed), new(game), new(game));
        _hazards = new(game, _sight);
    }

    /// <summary>Raised with the cell that a press aims at, before the press.</summary>
    public event Action<Vector2Int>? Aiming;

    public void Think()
    {
        _sight.Look();
        if (Time.Real < _nextTapAt || _game.State != GameState.Gameplay || Time.Scale == 0f
            || _game.Player is not { hasMovementDestination: false, hasKilled: false, isFalling: false }
            || ChooseHop() is not { } hop)
        {
            return;
        }

        Aiming?.Invoke(_game.Contexts.PlayerCell + hop);
        _game.Host.QueueTap(hop == SafeWay.Forward ? Key.Left : Key.Right);
        _nextTapAt = Time.Real + SecondsBetweenTaps;
    }

    /// <summary>Plays on until the condition holds; false when the round or the time ends first.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds = 120f)
    {
        _game.TryRunUntil(
            () =>
            {
                if (condition() || _game.State != GameState.Gameplay)
                    return true;

                Think();
                return false;
            },
            seconds);
        return condition();
    }

    /// <summary>Plays the round that is running until play stops, and returns the state that it stopped in.</summary>
    public GameState PlayRound()
    {
        PlayUntil(static () => false);
        return _game.State;
    }

    // The best hop, unless it is deadly for now and waiting is not; then the other, if it leads on as well.
    private Vector2Int? ChooseHop()
    {
        var here = _game.Contexts.PlayerCell;
        _hazards.Look();
        _way.Plan(_hazards);

        var (forward, right) = (_way.RiskVia(SafeWay.Forward), _way.RiskVia(SafeWay.Right));
        var best = forward < right || (forward == right && _rng.Value() < 0.5f) ? SafeWay.Forward : SafeWay.Right;
        var other = best == SafeWay.Forward ? SafeWay.Right : SafeWay.Forward;
        var canWait = !_hazards.IsUntenable(here);
        if (CanTake(best, canWait))
            return best;

        return _way.LeadsOn(other) && CanTake(other, canWait: true) ? other : null;

        bool CanTake(Vector2Int hop, bool canWait) =>
            _way.RiskVia(hop) != Hazards.Impassable && _hazards.IsSeen(here + hop)
            && !(canWait && _hazards.IsDangerousNow(here + hop));
    }
}
