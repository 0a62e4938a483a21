namespace Veltrop.Platform;

/// <summary>The answer to a rate dialog.</summary>
public enum RateChoice
{
    Rated = 3,
    Remind = 4,
    Declined = 5,
}
