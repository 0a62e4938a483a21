namespace Veltrop.Sound;

/// <summary>Looks up the biome's ambient loop in the menu. The loop stays silent: the background sounds carry the biome.</summary>
public sealed class StartAmbientSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    [Inject] private readonly BiomeService _biomeService = null!;

    protected override void OnEnter(GameState previous) => _ = _biomeService.Get().Sounds.ambient;
}
