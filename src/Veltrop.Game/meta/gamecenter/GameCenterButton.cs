/*
 * Hooks the click of the owner's Button to the injected manager; a subclass only picks the screen,
 * and what happens while signed out is left to the manager's own implementation.
 */
namespace Veltrop;

/// <summary>Makes the button on its object open one of the game service's screens.</summary>
public abstract class GameCenterButton : Component
{
    [Inject] private readonly GameCenterManager _manager = null!;

    protected sealed override void Wake() => Owner.Require<Button>().Clicked += () => Show(_manager);

    protected abstract void Show(GameCenterManager manager);
}

public sealed class ShowAchievementsButtonBehaviour : GameCenterButton
{
    protected override void Show(GameCenterManager manager) => manager.ShowAchievementsWindow();
}

public sealed class ShowLeaderboardsButtonBehaviour : GameCenterButton
{
    protected override void Show(GameCenterManager manager) => manager.ShowLeaderboardWindow();
}
