namespace Veltrop.Quality;

/// <summary>Lets background loading catch up in the menu.</summary>
public sealed class SetNormalLoadingPrioritySystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    protected override void OnEnter(GameState previous) => App.Preferences.LoadingPriority = LoadingPriority.Normal;
}
