namespace Veltrop.Timer;

/// <summary>Seconds of game time left; its removal is the event that users wait for.</summary>
public sealed class TimerComponent : IComponent
{
    public float timeLeft;
}

/// <summary>Player hops left.</summary>
public sealed class CyclesTimerComponent : IComponent
{
    public int cyclesLeft;
}
