namespace Veltrop.Content;

/// <summary>Every sound effect of the game, gathered from the classes that list them.</summary>
public static class SoundBank
{
    private static readonly Type[] Catalogues =
        [typeof(UiSounds), typeof(BoardSounds), typeof(AmbientSounds), typeof(CharacterSounds)];

    public static IEnumerable<CharacterSoundsSetConfig> Voices => Entries<CharacterSoundsSetConfig>();

    /// <summary>The variants of each sound of each voice.</summary>
    public static IEnumerable<SoundClip[]> Variants =>
        Voices.SelectMany(voice => voice.GetType().GetFields().Select(list => (SoundClip[])list.GetValue(voice)!));

    public static IEnumerable<SoundClip> Effects => Entries<SoundClip>().Concat(Variants.SelectMany(clips => clips));

    /// <summary>Makes every effect's samples, so that none is late when first heard. Safe on any thread.</summary>
    public static void Prepare()
    {
        foreach (var clip in Effects)
            clip.Prepare();
    }

    private static IEnumerable<T> Entries<T>() =>
        Catalogues.SelectMany(type => type.GetProperties()).Select(entry => entry.GetValue(null)).OfType<T>();
}
