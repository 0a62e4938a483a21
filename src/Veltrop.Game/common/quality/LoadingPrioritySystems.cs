namespace Veltrop.Quality;

/// <summary>Keeps background loading out of a round's way.</summary>
public sealed class SetLowLoadingPrioritySystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.Gameplay)
{
    protected override void OnEnter(GameState previous) => App.Preferences.LoadingPriority = LoadingPriority.Low;
}

/// <summary>Lets background loading catch up in the menu.</summary>
public sealed class SetNormalLoadingPrioritySystem(Contexts contexts)
    : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    protected override void OnEnter(GameState previous) => App.Preferences.LoadingPriority = LoadingPriority.Normal;
}
