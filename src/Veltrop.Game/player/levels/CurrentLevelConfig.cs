namespace Veltrop;

/// <summary>The settings derived for one level.</summary>
public sealed class CurrentLevelConfig
{
    public float RequiredDistance { get; init; }

    public ColorSchema CurrentColors = null!;
}
