namespace Veltrop.Combat;

/// <summary>
/// A kind of harm. Its name picks the death sound, and one that contains "Fall" makes the player fall.
/// </summary>
public sealed class DamageType : Asset
{
    /// <summary>Reported as the reason for a lost round.</summary>
    public string tdAnalyticsName = "";
}
