/*
 * Picks a clip from the config's lists each time a sound property is read. Draw remembers the last
 * index per SoundType, so each read is a new draw: read a property once per sound.
 */
namespace Veltrop.Sound;

/// <summary>Draws the clips of a skin's voice, never the same variant twice running.</summary>
public sealed class CharacterSoundsSet(CharacterSoundsSetConfig config)
{
    private const int SoundTypesCount = 5;

    /// <summary>
    /// Indexed by SoundType, so it needs a slot per member; -1 matches no index and leaves the
    /// first draw free.
    /// </summary>
    private readonly int[] _lastIndexPlayed = [.. Enumerable.Repeat(-1, SoundTypesCount)];

    // The lists of one type share their memory of the last variant.
    private enum SoundType
    {
        Death,
        Attack,
        FailedAttack,
        Spawn,
        Move,
    }

    public SoundClip? DeathCrash => Draw(config.DeathCrash, SoundType.Death);
    public SoundClip? DeathEnemy => Draw(config.DeathEnemy, SoundType.Death);
    public SoundClip? DeathMovingEnemy => Draw(config.DeathMovingEnemy, SoundType.Death);
    public SoundClip? DeathFall => Draw(config.DeathFall, SoundType.Death);
    public SoundClip? DeathDrown => Draw(config.DeathDrown, SoundType.Death);
    public SoundClip? Attack => Draw(config.Attack, SoundType.Attack);
    public SoundClip? FailedAttack => Draw(config.FailedAttack, SoundType.FailedAttack);
    public SoundClip? Spawn => Draw(config.Spawn, SoundType.Spawn);
    public SoundClip? Move => Draw(config.Move, SoundType.Move);
    public SoundClip? MoveInPlace => Draw(config.MoveInPlace, SoundType.Move);

    private SoundClip? Draw(SoundClip[] clips, SoundType type)
    {
        // A lone clip has to repeat, and an empty list gives null.
        if (clips.Length < 2)
            return clips is [var only] ? only : null;

        ref var last = ref _lastIndexPlayed[(int)type];
        var index = Rng.Shared.Range(0, clips.Length);
        // A repeated index moves to the next and wraps: with 3 clips and last 2, drawing 2 plays
        // clip 0.
        last = index == last ? (index + 1) % clips.Length : index;
        return clips[last];
    }
}
