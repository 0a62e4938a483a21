/*
 * Fills the id map before the reporter starts, because the reporter subscribes only to definitions
 * already in it.
 */
namespace Veltrop;

/// <summary>Ties the achievements to their triggers.</summary>
public sealed class InitAchiementsSystem : IInitializeSystem
{
    [Inject] private readonly AchievementConfig _config = null!;
    [Inject] private readonly ReportAchievementService _reporter = null!;

    public void Initialize()
    {
        _config.Init();
        _reporter.Init();
    }
}
