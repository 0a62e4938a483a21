/*
 * Wraps the core state systems in one feature named GameMode.
 */
namespace Veltrop;

/// <summary>The game-state feature.</summary>
public sealed class GameStateSystem : InjectableFeature
{
    public GameStateSystem(Contexts contexts) : base("GameMode") => Add(new GameStateCoreSystem(contexts));
}
