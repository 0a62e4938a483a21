/*
 * Clears the revive counts and flags as the game leaves PreGameplay, and takes back the extra
 * level length that RebuildBoardSystem adds.
 */
namespace Veltrop.Revive;

/// <summary>Gives each round its revives afresh, and its level the usual length.</summary>
public sealed class ResetReviveStateSystem(Contexts contexts) : ExitGameStateSystem(contexts, GameState.PreGameplay)
{
    /// <summary>
    /// InitReviveSystem calls it too, so the counts exist before other systems read or raise them.
    /// </summary>
    internal static void ForgetRevives(MetaContext meta)
    {
        meta.ReplaceUsedAdRevive(false);
        meta.ReplaceUsedFreeRevive(false);
        meta.ReplaceRevivesForCurrencyCount(0);
        meta.ReplaceRevivesForAdCount(0);
        meta.ReplaceRevivesCount(0);
    }

    protected override void OnExit(GameState current)
    {
        ForgetRevives(contexts.meta);
        contexts.tiles.ReplaceEndingLineDistanceModificator(0);
    }
}
