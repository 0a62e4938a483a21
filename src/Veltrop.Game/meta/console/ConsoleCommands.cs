namespace Veltrop;

/// <summary>The commands of the developer console.</summary>
public sealed class ConsoleCommands : Behaviour
{
    [Inject] private readonly IDeveloperConsole _console = null!;
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly IStorageService _storage = null!;
    [Inject] private readonly LevelsConfig _levelsConfig = null!;
    [Inject] private readonly GameCenterManager _gameCenterManager = null!;
    [Inject] private readonly SkinsService _skinsService = null!;

    public void ResetGame()
    {
        _storage.Clear();
        App.Quit();
    }

    /// <summary>Forces a colour theme at once. A negative id lets go of it from the next level on.</summary>
    public void SetColorSchema(int id)
    {
        var themes = _levelsConfig.colorSchemas;
        if (id >= themes.Count)
            throw new ArgumentException($"There is no colour theme {id}; the last is {themes.Count - 1}.");

        _levelsConfig.forcedColorSchema = id < 0 ? null : themes[id];
        if (id < 0)
            return;

        var level = _contexts.meta.RequireLevel();
        level.ReplaceCurrentLevelConfig(_levelsConfig.CalculateLevelConfig(level.level.value));
        _contexts.requests.CreateEntity().isChangeColorsRequest = true;
    }

    public void ResetAchievements() => _gameCenterManager.ResetAchievements();

    /// <summary>Changes the level in place: no system reacts, and nothing is stored.</summary>
    public void SetProgress(int level) => _contexts.meta.level.value = level;

    public void UnlockSkins() => _skinsService.UnlockAllSkins();

    public void SetLanguage(Language language) => _storage.SetInt(LocalizationService.LanguageKey, (int)language);

    protected override void Start() =>
        _console.Register(ResetGame, SetColorSchema, ResetAchievements, SetProgress, UnlockSkins, SetLanguage);

    protected override void OnDestroy() => _console.Unregister(this);
}
