/*
 * Holds the two rate prompt facts that RateUsSystem loads at start and stores on change.
 */
namespace Veltrop.RateUs;

[Unique]
public sealed class HasRatedUsComponent : IComponent
{
    public bool value;
}

[Unique]
public sealed class LastRateUsShownDateComponent : IComponent
{
    public DateTime value;
}
