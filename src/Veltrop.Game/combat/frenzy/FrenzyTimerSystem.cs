namespace Veltrop;

/// <summary>Runs the streak's timer down, during play only, so that a streak survives a revive.</summary>
public sealed class FrenzyTimerSystem(Contexts contexts) : IExecuteSystem
{
    public void Execute()
    {
        if (!contexts.IsInGameplay || contexts.core.frenzyLevelEntity is not { hasFrenzyTimer: true } frenzy)
            return;

        var timeLeft = frenzy.frenzyTimer.value - Time.Delta;
        if (timeLeft <= 0f)
            frenzy.RemoveFrenzyTimer();
        else
            frenzy.ReplaceFrenzyTimer(timeLeft);
    }
}
