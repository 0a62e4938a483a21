namespace Veltrop.Platform;

/// <summary>The values that <see cref="IEngineAnalytics.SetGender"/> takes.</summary>
public enum Gender
{
    Male,
    Female,
    Unknown,
}
