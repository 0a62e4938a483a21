namespace Veltrop.Board;

/// <summary>A background sound, and how often it is drawn beside the others.</summary>
public sealed record BiomeBackgroundSound(int weight, SoundClip clip);
