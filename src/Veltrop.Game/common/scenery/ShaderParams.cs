/*
 * Resolves each property name a single time, when the class is initialised, so that callers share
 * the resulting handles instead of repeating the lookup by string.
 */
namespace Veltrop.Common;

/// <summary>Shader properties, looked up once.</summary>
public static class ShaderParams
{
    /// <summary>
    /// The string has to match the name the shader declares, letter for letter.
    /// </summary>
    public static readonly ShaderProperty desaturate = ShaderProperty.Named("_Desaturate");
    public static readonly ShaderProperty alpha = ShaderProperty.Named("_Alpha");
    public static readonly ShaderProperty mainTexture = ShaderProperty.Named("_MainTex");
    public static readonly ShaderProperty color = ShaderProperty.Named("_Color");
    public static readonly ShaderProperty rampTexture = ShaderProperty.Named("_Ramp");
    public static readonly ShaderProperty rimTexture = ShaderProperty.Named("_RimRamp");
}
