/*
 * Links the volume groups into a tree under one root and gives them to the mixer.
 */
namespace Veltrop.Content;

/// <summary>The mixer and its groups.</summary>
public static class Mixing
{
    /// <summary>
    /// Static initialisers run in textual order, so a parent must stand above its children.
    /// </summary>
    private static readonly MixerGroup Everything = new("Volume");
    private static readonly MixerGroup AllMusic = new("MusicVolume", Everything);

    public static MixerGroup GameMusic { get; } = new("IngameMusicVolume", AllMusic);

    public static MixerGroup Effects { get; } = new("SfxVolume", Everything);

    public static Mixer Master { get; } =
        new(Everything, AllMusic, GameMusic, Effects, new("BiomeAmbientVolume", Effects)) { Name = "Master" };
}
