namespace Veltrop.Quality;

[Unique]
public sealed class QualityLevelComponent : IComponent
{
    public QualityLevel value;
}

/// <summary>Who chose the quality level.</summary>
public sealed class QualitySourceComponent : IComponent
{
    public QualitySource value;
}
