namespace Veltrop.Sound;

/// <summary>The mixer's parameters for music, by their names.</summary>
public enum MusicMixerProperties
{
    IngameMusicVolume,
    MusicVolume,
}
