namespace Veltrop;

/// <summary>How the player hops, speeds up and falls. Speeds are in hops a second.</summary>
public sealed class PlayerParameters
{
    public float speed;
    public Ease movementEase;
    public float rotationSpeed;

    /// <summary>The larger it is, the straighter the speed rises.</summary>
    public float speedMultiplierFlatness;

    /// <summary>The factor on the speed after <see cref="estimatedSpeedMultiplierXValue"/>.</summary>
    public float estimatedSpeedMultiplierYValue;

    /// <summary>Seconds into a round; must be above 0.</summary>
    public float estimatedSpeedMultiplierXValue;

    public float minSpeedThreshold;
    public float maxSpeedThreshold;
    public float fallDuration;

    /// <summary>The height that a falling player sinks to.</summary>
    public float fallDistance;

    public Ease fallEase;
    public Ease scaleEase;
}
