namespace Veltrop;

/// <summary>Derives the settings of a new level, and asks for its colours, which wait for the menu.</summary>
public sealed class SetNewLevelConfigSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.Level))
{
    [Inject] private readonly LevelsConfig _levelsConfig = null!;

    protected override bool Filter(MetaEntity entity) => entity.hasLevel;

    protected override void Execute(MetaEntity entity)
    {
        entity.ReplaceCurrentLevelConfig(_levelsConfig.CalculateLevelConfig(entity.level.value));
        contexts.requests.CreateEntity().isChangeColorsRequest = true;
    }
}
