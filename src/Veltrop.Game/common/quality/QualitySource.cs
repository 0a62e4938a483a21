namespace Veltrop.Quality;

/// <summary>Who chose the quality level.</summary>
public enum QualitySource
{
    SCRIPT,
    REMOTE_TUNING,
    DEV_SET,
    CONTROL_GROUP,
}
