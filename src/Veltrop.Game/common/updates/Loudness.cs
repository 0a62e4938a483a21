namespace Veltrop.Common;

/// <summary>Converts between volume and loudness as the ear hears it, where half as loud is 10 dB less.</summary>
public static class Loudness
{
    public static float Listener
    {
        get => FromVolume(Runtime.Current.Sound.ListenerVolume);
        set => Runtime.Current.Sound.ListenerVolume = ToVolume(value);
    }

    public static float GetLoudness(SoundSource audioSource) => FromVolume(audioSource.Volume);

    /// <summary>Returns the volume that was set.</summary>
    public static float SetLoudness(SoundSource audioSource, float value) => audioSource.Volume = ToVolume(value);

    private static float FromVolume(float volume) => MathF.Pow(volume, Exponents.get);

    private static float ToVolume(float loudness) => MathF.Pow(Maths.Clamp01(loudness), Exponents.set);

    private static class Exponents
    {
        public static readonly float set = MathF.Log(10f, 4f);
        public static readonly float get = 1f / set;
    }
}
