namespace Veltrop.Game.Tests;

/// <summary>Texts damaged as a disk or a network might damage them.</summary>
internal static class Damage
{
    /// <summary>Replaces up to 40 units, at a place drawn from the generator, with one of the snippets.</summary>
    public static string Splice(string text, Rng rng, IReadOnlyList<string> snippets)
    {
        var start = rng.Range(0, text.Length + 1);
        var end = Math.Min(start + rng.Range(0, 40), text.Length);
        return text[..start] + rng.Pick(snippets) + text[end..];
    }
}
