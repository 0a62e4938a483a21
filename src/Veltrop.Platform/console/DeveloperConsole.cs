/*
 * Keeps delegates by method name and runs them from typed text. Run splits the line, echoes it and
 * looks up the command; Call turns each word into an argument by the parameter's type and invokes
 * the method. Results and refusals go through Print into a short list that the overlay shows.
 */
using System.Globalization;
using System.Reflection;

namespace Veltrop.Platform;

/// <summary>Parses typed lines, runs their commands and keeps the latest output.</summary>
public sealed class DeveloperConsole : IDeveloperConsole
{
    private const int KeptLines = 14;

    /// <summary>
    /// Sorted, so help lists commands by name. Names that differ only in case are one command, and
    /// the last registered wins.
    /// </summary>
    private readonly SortedDictionary<string, Delegate> _commands = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> _output = ["Type help for the commands."];

    public IReadOnlyList<string> Output => _output;

    public void Register(params ReadOnlySpan<Delegate> handlers)
    {
        foreach (var handler in handlers)
            _commands[handler.Method.Name] = handler;
    }

    public void Unregister(object target)
    {
        // Copied to a list first, because the dictionary may not change while it is being
        // enumerated.
        foreach (var (name, _) in _commands.Where(command => command.Value.Target == target).ToList())
            _commands.Remove(name);
    }

    /// <summary>Runs a command name followed by its arguments; letter case does not matter.</summary>
    public void Run(string line)
    {
        // A blank line has no name to match, so it is not even echoed.
        if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var words])
            return;

        Print($"> {line}");
        // Tested before the lookup, so a registered command named help is never reached.
        if (name.Equals("help", StringComparison.OrdinalIgnoreCase))
            PrintHelp();
        else if (_commands.TryGetValue(name, out var handler))
            Call(handler, words);
        else
            Print($"There is no command '{name}'.");
    }

    private static string Usage(Delegate handler) =>
        string.Join(' ', handler.Method.GetParameters().Select(p => $"[{p.Name}]").Prepend(handler.Method.Name));

    private static object? Parse(string word, ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        // TryParse also accepts numbers, so IsDefined turns away one that names no member.
        if (type.IsEnum)
            return Enum.TryParse(type, word, ignoreCase: true, out var member) && Enum.IsDefined(type, member)
                ? member : null;

        return int.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    private void Call(Delegate handler, string[] words)
    {
        var parameters = handler.Method.GetParameters();
        object?[] arguments = [.. words.Zip(parameters, Parse)];
        // Zip stops at the shorter list: "3 4" for one parameter parses to [3] without a null, and
        // only the length check refuses it.
        if (words.Length != parameters.Length || arguments.Contains(null))
        {
            Print($"Usage: {Usage(handler)}");
            return;
        }

        try
        {
            // Unwrapped, so the handler's own ArgumentException reaches the catch below; other
            // exceptions pass on to the caller of Run.
            handler.Method.Invoke(handler.Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (ArgumentException refusal)
        {
            Print(refusal.Message);
        }
    }

    private void PrintHelp()
    {
        foreach (var handler in _commands.Values)
            Print(Usage(handler));
    }

    private void Print(string line)
    {
        _output.Add(line);
        // One line in, at most one out, so the list never stays above 14.
        if (_output.Count > KeptLines)
            _output.RemoveAt(0);
    }
}
