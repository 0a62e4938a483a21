namespace Veltrop;

/// <summary>The achievements, each with its ids on the platforms and the trigger that completes it.</summary>
public sealed class AchievementConfig : Asset
{
    public List<Definition> achievements = [];

    /// <summary>By the game's id, in list order. The first definition of an id wins.</summary>
    public readonly OrderedDictionary<string, Definition> achievementConfigMap = [];

    public void Init() => achievements.ForEach(definition => achievementConfigMap.TryAdd(definition.id, definition));

    public string? GetPlatformDependentId(string achievementId)
    {
        if (achievementConfigMap.Count == 0)
            Init();
        if (achievementConfigMap.TryGetValue(achievementId, out var definition))
            return definition.androidId;

        Log.Error($"Achievement: {achievementId} not found in definition!");
        return null;
    }

    public sealed class Definition
    {
        public required string id;
        public string iosId = "";
        public string androidId = "";
        public Trigger? trigger;
    }
}
