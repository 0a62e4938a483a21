/*
 * Ties a command to its run: the constructor registers the shared options and Execute, and derived
 * constructors add their own options through Count and Added. When the command is invoked, Execute
 * builds the report, calls Run, prints the figures and turns the counts into an exit code.
 */
using System.CommandLine;

namespace Veltrop.Playtest;

/// <summary>One kind of run. Every verb takes a seed, prints a table, and fails on an error or a stuck game.</summary>
public abstract class Verb
{
    private const string Launcher = "dotnet run -c Release --project tools/Veltrop.Playtest --";

    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Drives the clock and the player; the same seed repeats a run.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<bool> _json = new("--json") { Description = "End with one line of JSON." };

    protected Verb(string name, string description)
    {
        Command = new(name, description) { _seed, _json };
        Command.SetAction(Execute);
    }

    public Command Command { get; }

    /// <summary>Adds an option for a whole number of at least 1.</summary>
    protected Option<int> Count(string name, int fallback, string description)
    {
        Option<int> option = new(name) { Description = description, DefaultValueFactory = _ => fallback };
        option.Validators.Add(result =>
        {
            // Judges only a single token that is a number: 0 is refused here, while "ten" or a
            // missing value is left to the parser.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return Added(option);
    }

    /// <summary>
    /// Returns the option, so that a constructor can add it and keep it in a field in one
    /// expression.
    /// </summary>
    protected Option<T> Added<T>(Option<T> option)
    {
        Command.Add(option);
        return option;
    }

    protected abstract void Run(ParseResult line, int seed, Report report);

    private static string Quoted(string argument) => argument.Contains(' ') ? $"\"{argument}\"" : argument;

    /// <summary>
    /// The listed exceptions end the run with their message alone and no figures. Errors and stuck
    /// games still print the figures first, and then the command that repeats the run.
    /// </summary>
    private int Execute(ParseResult line)
    {
        var error = line.InvocationConfiguration.Error;
        var report = new Report(line.InvocationConfiguration.Output, error);
        try
        {
            Run(line, line.GetValue(_seed), report);
        }
        catch (Exception exception) when (exception is DisplayException or IOException or UnauthorizedAccessException)
        {
            error.WriteLine(exception.Message);
            return Verbs.Failure;
        }

        report.Print(line.GetValue(_json));
        if (report is { Errors: 0, Stuck: 0 })
            return 0;

        // The tokens include the verb's name. A seed that was not given is missing here too, but
        // the fixed default of 1 repeats the same run.
        var arguments = string.Join(' ', line.Tokens.Select(token => Quoted(token.Value)));
        error.WriteLine($"To repeat this run: {Launcher} {arguments}");
        return Verbs.Failure;
    }
}
