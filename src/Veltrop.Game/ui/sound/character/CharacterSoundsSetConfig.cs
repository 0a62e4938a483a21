namespace Veltrop.Sound;

/// <summary>A skin's voice: the variants of each sound that the character makes.</summary>
public sealed class CharacterSoundsSetConfig : Asset
{
    public SoundClip[] DeathCrash = [];
    public SoundClip[] DeathEnemy = [];
    public SoundClip[] DeathMovingEnemy = [];
    public SoundClip[] DeathFall = [];
    public SoundClip[] DeathDrown = [];
    public SoundClip[] Attack = [];
    public SoundClip[] FailedAttack = [];
    public SoundClip[] Spawn = [];
    public SoundClip[] Move = [];
    public SoundClip[] MoveInPlace = [];
}
