namespace Veltrop;

/// <summary>Ends any streak when a new round is prepared.</summary>
public sealed class ResetFrenzySystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    protected override void OnEnter(GameState previous)
    {
        contexts.core.ReplaceFrenzyLevel(0);
        if (contexts.core.frenzyLevelEntity is { hasFrenzyTimer: true } frenzy)
            frenzy.RemoveFrenzyTimer();
    }
}
