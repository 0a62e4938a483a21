namespace Veltrop.Playtest;

/// <summary>
/// Plays as an attentive person would: it sees only the tiles that exist, keeps to the safest way over them, and
/// taps the real buttons at most five times a second. It changes nothing else, and draws from a generator of its own.
/// </summary>
public sealed class CarefulPlayer(HeadlessGame game, int seed = 0) : IPlayer
{
    private const float SecondsBetweenTaps = 0.2f;

    private readonly Rng _rng = new(seed);
    private readonly Hazards _hazards = new(game);
    private readonly SafeWay _way = new(game);
    private float _nextTapAt;

    public void Think()
    {
        if (Time.Real < _nextTapAt || game.State != GameState.Gameplay || Time.Scale == 0f
            || game.Player is not { hasMovementDestination: false, hasKilled: false, isFalling: false }
            || ChooseHop() is not { } hop)
        {
            return;
        }

        var key = hop == SafeWay.Forward ? Key.Left : Key.Right;
        game.Host.QueueTap(key);
        _nextTapAt = Time.Real + SecondsBetweenTaps;
    }

    /// <summary>Plays on until the condition holds; false when the round or the time ends first.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds = 120f)
    {
        game.TryRunUntil(
            () =>
            {
                if (condition() || game.State != GameState.Gameplay)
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
        return game.State;
    }

    private Vector2Int? ChooseHop()
    {
        var here = game.Contexts.PlayerCell;
        _hazards.Look();
        _way.Plan(_hazards);

        var (forward, right) = (_way.RiskVia(SafeWay.Forward), _way.RiskVia(SafeWay.Right));
        var best = forward < right || (forward == right && _rng.Value() < 0.5f) ? SafeWay.Forward : SafeWay.Right;
        if (_way.RiskVia(best) == Hazards.Impassable)
            return null;

        return _hazards.IsDangerousNow(here + best) && !_hazards.IsUntenable(here) ? null : best;
    }
}
