namespace Veltrop.RateUs;

/// <summary>Keeps the rate prompt's two facts in the Meta context and in the store.</summary>
public sealed class RateUsSystem : InjectableFeature
{
    public const string LastShownDateKey = "vlt.meta.lastRateUsShownDate";

    public RateUsSystem(Contexts contexts)
    {
        Add(new InitHasRatedUsSystem(contexts));
        Add(new InitLastRateUsShownDateSystem(contexts));
        Add(new SaveHasRatedUsSystem(contexts));
        Add(new SaveLastRateUsShownDateSystem(contexts));
    }
}
