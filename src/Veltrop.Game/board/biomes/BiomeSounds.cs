namespace Veltrop.Board;

/// <summary>A biome's ambient loop, and the sounds that come now and then.</summary>
public sealed class BiomeSounds
{
    public SoundClip? ambient;
    public BiomeBackgroundSound[] backgroundSounds = [];
    public float minSecondsToNextSound;
    public float maxSecondsToNextSound;

    public float DrawNextInterval() => Rng.Shared.Range(minSecondsToNextSound, maxSecondsToNextSound);

    public int SumWeights() => backgroundSounds.Sum(static sound => sound.weight);

    /// <summary>The first sound whose running weight exceeds the value; the very first when none does.</summary>
    public int DrawClipIndex(int randomVal)
    {
        var total = 0;
        for (var i = 0; i < backgroundSounds.Length; i++)
        {
            total += backgroundSounds[i].weight;
            if (total > randomVal)
                return i;
        }

        return 0;
    }

    public SoundClip? DrawNextClip() =>
        backgroundSounds.Length == 0 ? null : backgroundSounds[DrawClipIndex(Rng.Shared.Range(0, SumWeights()))].clip;
}
