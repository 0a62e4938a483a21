namespace Veltrop.Playtest;

/// <summary>Taps either button without looking, four times a second, until its taps are used up.</summary>
public sealed class RandomPlayer(HeadlessGame game, Rng rng, int taps = int.MaxValue) : IPlayer
{
    private const float SecondsBetweenTaps = 0.25f;

    private float _nextTapAt;

    public void Think()
    {
        if (taps == 0 || Time.Real < _nextTapAt)
            return;

        var key = rng.Value() < 0.5f ? Key.Left : Key.Right;
        game.Host.QueueTap(key);
        _nextTapAt = Time.Real + SecondsBetweenTaps;
        taps--;
    }
}
