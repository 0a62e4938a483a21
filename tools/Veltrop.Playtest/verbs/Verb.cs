using System.CommandLine;

namespace Veltrop.Playtest;

/// <summary>One kind of run. Every verb takes a seed, prints a table, and fails on an error or a stuck game.</summary>
internal abstract class Verb : Command
{
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Drives the clock and the player; the same seed repeats a run.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<bool> _json = new("--json") { Description = "End with one line of JSON." };

    protected Verb(string name, string description) : base(name, description)
    {
        Add(_seed);
        Add(_json);
        SetAction(Execute);
    }

    /// <summary>Adds an option for a whole number of at least 1.</summary>
    protected Option<int> Count(string name, int fallback, string description)
    {
        Option<int> option = new(name) { Description = description, DefaultValueFactory = _ => fallback };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return Added(option);
    }

    protected Option<T> Added<T>(Option<T> option)
    {
        Add(option);
        return option;
    }

    protected abstract void Run(ParseResult line, int seed, Report report);

    private int Execute(ParseResult line)
    {
        var report = new Report();
        try
        {
            Run(line, line.GetValue(_seed), report);
        }
        catch (DisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }

        report.Print(line.GetValue(_json));
        if (report is { Errors: 0, Stuck: 0 })
            return 0;

        var arguments = string.Join(' ', line.Tokens.Select(token => token.Value));
        Console.Error.WriteLine($"To repeat this run: dotnet run -c Release --project tools/Veltrop.Playtest -- {arguments}");
        return 1;
    }
}
