namespace Veltrop.Engine;

/// <summary>A tree of groups whose levels the game sets by name. Every run starts with all of them at 0 dB.</summary>
public sealed class Mixer(params MixerGroup[] groups) : Asset
{
    /// <summary>At this level and below, in decibels, a group is silent.</summary>
    public const float Silence = -80f;

    /// <summary>The level, in decibels, of the group that exposes the parameter.</summary>
    public float this[string parameter]
    {
        get => Runtime.Current.Sound.LevelOf(Find(parameter));
        set => Runtime.Current.Sound.SetLevel(Find(parameter), value);
    }

    /// <summary>The factor on the samples that a level in decibels stands for.</summary>
    public static float ToGain(float decibels) => decibels <= Silence ? 0f : MathF.Pow(10f, decibels / 20f);

    public ValueMotion<float> FadeTo(string parameter, float decibels, float duration) =>
        Tweens.Of(null, () => this[parameter], level => this[parameter] = level, decibels, duration);

    private MixerGroup Find(string parameter)
    {
        foreach (var group in groups)
        {
            if (group.Parameter == parameter)
                return group;
        }

        throw new ArgumentException($"The mixer exposes no parameter '{parameter}'.", nameof(parameter));
    }
}
