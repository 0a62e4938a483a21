namespace Veltrop.Quality;

/// <summary>Keeps background loading out of a round's way.</summary>
public sealed class SetLowLoadingPrioritySystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.Gameplay)
{
    protected override void OnEnter(GameState previous) => App.Preferences.LoadingPriority = LoadingPriority.Low;
}
