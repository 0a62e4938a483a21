namespace Veltrop.Sound;

/// <summary>Starts the chain of background sounds in the menu, in place of one that a won round left running.</summary>
public sealed class PlayFirstSoundSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    [Inject] private readonly BiomeService _biomeService = null!;

    private readonly Group<CoreEntity> _chains = contexts.core.GetGroup(CoreMatcher.BiomeSoundTimer);

    protected override void OnEnter(GameState previous)
    {
        _chains.FlagAllDestroyed();

        var chain = contexts.core.CreateEntity();
        chain.AddTimer(_biomeService.Get().Sounds.DrawNextInterval());
        chain.isBiomeSoundTimer = true;
    }
}
