/*
 * Collects figures by name and counts errors and stuck games while a verb runs, then prints it all
 * once at the end. Play wraps a whole game, so a failure inside it becomes a count and the verb
 * carries on. Errors and Stuck also decide the exit code of the verb.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Veltrop.Playtest;

/// <summary>The outcome of a run. Figures go to standard output; progress and trouble go to standard error.</summary>
public sealed class Report(TextWriter output, TextWriter error)
{
    /// <summary>
    /// Errors and stuck games share this limit; later ones are still counted.
    /// </summary>
    private const int MostTroubleShown = 10;
    private static readonly TimeSpan ProgressInterval = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Keeps the order in which keys were first set, which is the order of printing; setting a key
    /// again keeps its place.
    /// </summary>
    private readonly OrderedDictionary<string, object> _figures = [];
    private readonly Stopwatch _sinceProgress = Stopwatch.StartNew();

    public int Errors { get; private set; }
    public int Stuck { get; private set; }

    public object this[string key]
    {
        get => _figures[key];
        set => _figures[key] = value;
    }

    /// <summary>Prints a line of a table that goes before the figures.</summary>
    public void PrintLine(string line = "") => output.WriteLine(line);

    /// <summary>
    /// Progress that comes within five seconds of the last line is dropped, not queued, so a short
    /// run may show none.
    /// </summary>
    public void ShowProgress(string progress)
    {
        if (_sinceProgress.Elapsed < ProgressInterval)
            return;

        error.WriteLine(progress);
        _sinceProgress.Restart();
    }

    public void AddStuck(string where, string what)
    {
        Stuck++;
        ShowTrouble($"Stuck, {where}: {what}");
    }

    /// <summary>Counts the errors that the game has logged, except the reports of injected failures.</summary>
    public void TakeErrors(HeadlessGame game, string where)
    {
        foreach (var logged in game.Host.TakeErrors())
        {
            if (!InjectedFailure.IsReportedBy(logged))
                AddError(where, logged);
        }
    }

    /// <summary>Plays one game from its start to its quit, and counts what goes wrong in it.</summary>
    public void Play(string where, GameSetup setup, Action<HeadlessGame> play)
    {
        // Two layers, because the errors must be taken before the game is disposed. A timeout
        // counts as stuck; any other exception passes the inner finally first and then counts as
        // an error, as does a failure to create or dispose the game.
        try
        {
            using var game = new HeadlessGame(setup);
            try
            {
                play(game);
            }
            catch (TimeoutException exception)
            {
                AddStuck(where, exception.Message);
            }
            finally
            {
                TakeErrors(game, where);
            }
        }
        catch (Exception exception)
        {
            AddError(where, exception.ToString());
        }
    }

    /// <summary>
    /// Stuck and errors are set last, so they normally close the table. The JSON holds the raw
    /// values, not the readable text.
    /// </summary>
    public void Print(bool endsWithJson)
    {
        (this["stuck"], this["errors"]) = (Stuck, Errors);
        foreach (var (key, value) in _figures)
            output.WriteLine($"{key,-16} {Readable(value)}");
        if (endsWithJson)
            output.WriteLine(JsonSerializer.Serialize(_figures));
    }

    /// <summary>
    /// Collections would otherwise print as a type name. Counts of a: 2 and b: 1 become "a 2, b 1",
    /// and an empty list becomes "none".
    /// </summary>
    private static string? Readable(object value) => value switch
    {
        IEnumerable<KeyValuePair<string, int>> counts => List(counts.Select(count => $"{count.Key} {count.Value}")),
        IEnumerable<int> numbers => List(numbers),
        _ => value.ToString(),
    };

    private static string List<T>(IEnumerable<T> items) => items.Any() ? string.Join(", ", items) : "none";

    private void AddError(string where, string what)
    {
        Errors++;
        ShowTrouble($"Error, {where}: {what}");
    }

    private void ShowTrouble(string trouble)
    {
        // The caller has already raised its count, so the tenth trouble is shown and the eleventh
        // is not.
        if (Errors + Stuck <= MostTroubleShown)
            error.WriteLine(trouble);
    }
}
