/*
 * Sets the sleep timeout and frame rate at start, then stores the level that QualityConfig finds
 * for the device. The level goes into the meta context, where SetQualitySystem reacts to it.
 */
namespace Veltrop.Quality;

/// <summary>Fixes the frame rate and picks the quality level for this device.</summary>
public sealed class InitQualitySystem(Contexts contexts) : IInitializeSystem
{
    [Inject] private readonly QualityConfig _config = null!;

    public void Initialize()
    {
        App.Preferences.SleepTimeout = 30;
        App.Preferences.TargetFrameRate = 60;
        SetQualityLevel(_config.GetQualityLevel(), QualitySource.SCRIPT);
    }

    public void SetQualityLevel(QualityLevel newLevel, QualitySource source) => Set(contexts.meta, newLevel, source);

    internal static void Set(MetaContext meta, QualityLevel level, QualitySource source)
    {
        // The level goes first, because the source is stored on the entity that holds it.
        meta.ReplaceQualityLevel(level);
        meta.RequireQualityLevel().ReplaceQualitySource(source);
    }
}
