/*
 * Turns each firing of a trigger into a request to the manager; Init walks the map once, so it
 * must be filled beforehand.
 */
namespace Veltrop;

/// <summary>Requests each achievement whenever its trigger fires.</summary>
public sealed class ReportAchievementService(AchievementConfig config, GameCenterManager manager)
{
    public void Init()
    {
        foreach (var (id, definition) in config.achievementConfigMap)
            definition.trigger?.Subscribe(() => Complete(id));
    }

    public void Complete(string achievementId) => manager.RequestCompleteAchievement(achievementId);
}
