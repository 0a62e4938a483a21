/*
 * Copies the world's ambient light and fog between Graphics.Lighting and its own fields, one
 * method for each direction. A setting is restored only if both methods name it, so a new field
 * has to be added to each.
 */
namespace Veltrop.Common;

/// <summary>An ambient light and a fog, which can be taken from the world and put back.</summary>
public sealed class LightingPreset : Asset
{
    public AmbientMode ambientMode;
    public Color skyColor, equatorColor, groundColor, ambientColor;
    public float ambientIntensity;
    public bool fogEnabled;
    public Color fogColor;
    public FogMode fogMode;
    public float fogDensity, fogStart, fogEnd;

    /// <summary>
    /// Overwrites every field, so values the preset held before are lost.
    /// </summary>
    public void ReadCurrentSceneData()
    {
        var world = Graphics.Lighting;
        (equatorColor, skyColor, groundColor) = (world.EquatorColor, world.SkyColor, world.GroundColor);
        (ambientMode, ambientColor, ambientIntensity) = (world.AmbientMode, world.AmbientColor, world.AmbientIntensity);
        (fogEnabled, fogMode, fogColor) = (world.FogEnabled, world.FogMode, world.FogColor);
        (fogDensity, fogStart, fogEnd) = (world.FogDensity, world.FogStart, world.FogEnd);
    }

    /// <summary>
    /// Writes all fields without a check, so they must have been filled first, by a read or by
    /// whoever made the preset.
    /// </summary>
    public void Apply()
    {
        var world = Graphics.Lighting;
        (world.EquatorColor, world.SkyColor, world.GroundColor) = (equatorColor, skyColor, groundColor);
        (world.AmbientColor, world.AmbientIntensity) = (ambientColor, ambientIntensity);
        (world.FogEnabled, world.FogMode, world.FogColor) = (fogEnabled, fogMode, fogColor);
        (world.FogDensity, world.FogStart, world.FogEnd) = (fogDensity, fogStart, fogEnd);
        // Set last, when the colours and intensity are already in place.
        world.AmbientMode = ambientMode;
    }
}
