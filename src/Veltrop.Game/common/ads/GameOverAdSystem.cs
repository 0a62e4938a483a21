/*
 * Requests an interstitial and a banner when the game enters PreGameplay after a finished round.
 * The base class checks which state was left and hands its injected service to Request, where each
 * subclass asks for one kind of advertisement.
 */
namespace Veltrop;

/// <summary>Asks for an advertisement when a finished round, won or lost, returns to the menu.</summary>
public abstract class GameOverAdSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    [Inject] private readonly IAdService _adService = null!;

    protected sealed override void OnEnter(GameState previous)
    {
        // Entering PreGameplay from any other state asks for nothing.
        if (previous is GameState.GameOver or GameState.StageCompleted)
            Request(_adService);
    }

    protected abstract void Request(IAdService ads);
}

public sealed class ShowGameOverInterstitialSystem(Contexts contexts) : GameOverAdSystem(contexts)
{
    protected override void Request(IAdService ads) => ads.ShowInterstitial("GameOver");
}

public sealed class ShowGameOverBannerSystem(Contexts contexts) : GameOverAdSystem(contexts)
{
    protected override void Request(IAdService ads) => ads.ShowBanner();
}
