namespace Veltrop.Engine;

public enum AmbientMode
{
    /// <summary>One colour from all sides.</summary>
    Flat,

    /// <summary>Sky, equator and ground colours, by the direction that a surface faces.</summary>
    Gradient,
}

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}

/// <summary>The light and the air of the world. The ambient light multiplies every shaded surface.</summary>
public sealed class Lighting
{
    /// <summary>The height of the surface that takes shadows.</summary>
    public const float GroundHeight = 0f;

    /// <summary>The depth below the ground at which a surface has faded wholly into the sky.</summary>
    public const float SinkDepth = 6f;

    /// <summary>Towards the light.</summary>
    public static Vector3 LightDirection { get; } = Vector3.Normalize(new(-0.42f, 0.9f, -0.1f));

    public AmbientMode AmbientMode { get; set; }
    public Color AmbientColor { get; set; } = Color.White;
    public Color SkyColor { get; set; } = Color.White;
    public Color EquatorColor { get; set; } = Color.White;
    public Color GroundColor { get; set; } = Color.White;
    public float AmbientIntensity { get; set; } = 1f;

    public bool FogEnabled { get; set; }
    public FogMode FogMode { get; set; }
    public Color FogColor { get; set; } = Color.White;
    public float FogDensity { get; set; } = 0.01f;
    public float FogStart { get; set; }
    public float FogEnd { get; set; } = 300f;
}
