/*
 * Builds the root command from the given verbs and parses the arguments. A clean parse is invoked
 * and returns the verb's own exit code; a mistake is reported without running anything.
 */
using System.CommandLine;

namespace Veltrop.Playtest;

/// <summary>Picks the verb that the arguments name, or answers --help or a mistake.</summary>
public static class Verbs
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    public static Verb[] All() =>
        [new LevelsVerb(), new MonkeyVerb(), new FramesVerb(), new SavesVerb(), new GalleryVerb()];

    /// <returns>The exit code.</returns>
    public static int Run(string[] args, TextWriter output, TextWriter error, params Verb[] verbs)
    {
        var root = new RootCommand("Plays the shipped game through its real buttons, and reports how it went.");
        foreach (var verb in verbs)
            root.Add(verb.Command);

        var line = root.Parse(args);
        // With several mistakes, only the last one is shown.
        if (line.Errors is not [.., var mistake])
            return line.Invoke(new() { Output = output, Error = error, ProcessTerminationTimeout = null });

        // Flattened to one line, and the final dot is trimmed because the text adds its own.
        error.WriteLine($"{mistake.Message.ReplaceLineEndings("").Replace('\t', ' ').TrimEnd('.')}. See --help.");
        return BadUsage;
    }
}
