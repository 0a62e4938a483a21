namespace Veltrop.Quality;

/// <summary>How rich the drawing is.</summary>
public enum QualityLevel
{
    NONE,
    FASTEST,
    LOW,
    MEDIUM,
    HIGH,
    ULTRA,
}
