namespace Veltrop.Sound;

/// <summary>Names the voice of the enemy on whose view it stands.</summary>
public sealed class EnemySoundsSet : Component
{
    public CharacterSoundsSetConfig? soundsSet;
}
