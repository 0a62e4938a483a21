namespace Veltrop.Sound;

/// <summary>The character sounds of one skin.</summary>
public sealed class CharacterSoundsSet;
