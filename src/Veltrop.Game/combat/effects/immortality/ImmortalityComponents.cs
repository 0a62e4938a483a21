/*
 * Data for immortality: the marker of the running effect, the request that starts it and the
 * registration of its indicators.
 */
namespace Veltrop.Effect.Immortality;

[Unique]
public sealed class ImmortalityActiveComponent : IComponent;

/// <summary>The duration is in seconds.</summary>
public sealed class ImmortalityRequestComponent : IComponent
{
    public float duration;
}

public sealed class ImmortalityViewComponent : IComponent
{
    public IIndicatorView instance = null!;
}
