namespace Veltrop.Round;

/// <summary>Counts the game time that the round has been played for.</summary>
public sealed class UpdateTimeSystem(Contexts contexts) : IExecuteSystem
{
    public void Execute()
    {
        if (!contexts.IsInGameplay)
            return;

        var round = contexts.meta.RequireRound();
        round.ReplaceTime(round.time.value + Time.Delta);
    }
}
