namespace Veltrop.Content;

/// <summary>The game is in C major. Effects keep to its five open notes, which go with every chord.</summary>
internal static class MusicalScale
{
    private const float MiddleC = 261.6256f;
    private const string Letters = "C D EF G A B";

    private static readonly int[] OpenNotes = [0, 2, 4, 7, 9];

    /// <summary>The pitch so many open notes above middle C: five steps make an octave.</summary>
    public static float Step(int step)
    {
        var octave = (int)MathF.Floor(step / 5f);
        return Above(12 * octave + OpenNotes[step - 5 * octave]);
    }

    /// <summary>The pitch of a name such as "A4".</summary>
    public static float Named(string name) => Above(Letters.IndexOf(name[0]) + 12 * (name[1] - '4'));

    private static float Above(int semitones) => MiddleC * MathF.Pow(2f, semitones / 12f);
}
