namespace Veltrop;

/// <summary>The current level and its settings.</summary>
public sealed class LevelsService(Contexts contexts, LevelsConfig levelsConfig)
{
    public const string StorageKey = "vlt.meta.level";

    public int CurrentLevel => contexts.meta.level.value;

    /// <summary>There from the first pass of the tree on.</summary>
    public CurrentLevelConfig CurrentConfig => contexts.LevelConfig;

    public LevelsConfig GlobalConfig => levelsConfig;
}
