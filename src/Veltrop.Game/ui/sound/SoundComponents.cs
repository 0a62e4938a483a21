namespace Veltrop.Sound;

/// <summary>Marks the timer between two background sounds.</summary>
public sealed class BiomeSoundTimerComponent : IComponent;

/// <summary>On the player: the sounds of the worn skin.</summary>
public sealed class CharacterSoundsSetComponent : IComponent
{
    public CharacterSoundsSet instance = null!;
}
