namespace Veltrop.Board;

/// <summary>How tiles rise into the board and fall out of it. Times are in seconds.</summary>
public sealed class TileAnimationParams : Asset
{
    /// <summary>The height at which a tile is created.</summary>
    public float appearY;
    public float appearDuration;
    public Ease appearEase;
    public float appearDurationVariation;

    public float fallY;
    public float fallDuration;
    public float minFallStartDelay;
    public float maxFallStartDelay;
    public Ease fallEase;
    public Ease fallScaleEase;

    /// <summary>How many times longer a tile next to the player takes to fall.</summary>
    public float safeDurationMod = 1f;

    /// <summary>How much later a tile next to the player starts to fall.</summary>
    public float safeDelayMod;
    public float looseDurationMod = 1f;
    public float looseDelayMod;
}
