/*
 * Initialize creates round number 0 with empty distance and time, and entering the menu state has
 * RoundService raise the number and clear the counts.
 */
namespace Veltrop.Round;

/// <summary>Creates the round entity, and resets it for every new round.</summary>
public sealed class StartRoundSystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay), IInitializeSystem
{
    [Inject] private readonly RoundService _roundService = null!;

    public void Initialize()
    {
        var round = contexts.meta.SetRound(0);
        round.AddDistance(0f, 0f);
        round.AddTime(0f);
    }

    protected override void OnEnter(GameState previous)
    {
        // A revived player goes on with the same round, its distance and its score.
        if (previous != GameState.Revive)
            _roundService.ResetRound();
    }
}
