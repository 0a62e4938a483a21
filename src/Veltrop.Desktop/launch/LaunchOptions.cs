/*
 * Turns the command line into LaunchOptions and hands them to the run callback. Parse declares the
 * options, parses the arguments, and then either reports the first mistake itself or lets the
 * library invoke the action, which builds the record and returns run's exit code. ParseSize and
 * ParseAddress are called by the library; they refuse a value by adding an error, which Parse then
 * finds.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Veltrop.Platform;

namespace Veltrop.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(PlatformOptions Platform, Vector2Int? WindowSize)
{
    private const int BadUsage = 2;
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    /// <summary>
    /// Runs the game with the options, or answers --help, --version or a mistake. Returns the exit code.
    /// </summary>
    /// <param name="output">Takes the answers to --help and --version.</param>
    /// <param name="error">Takes the one line that says what is wrong with the command line.</param>
    public static int Parse(string[] args, Func<LaunchOptions, int> run, TextWriter output, TextWriter error)
    {
        Option<DirectoryInfo> data = new("--data-dir")
        {
            HelpName = "D",
            Description = "Keep saves and logs in this folder.",
        };
        Option<DirectoryInfo> cloud = new("--cloud-dir")
        {
            HelpName = "D",
            Description = "Keep the cloud copy in this folder; a synced one lets progress follow you.",
        };
        Option<Uri?> promo = new("--crosspromo-url")
        {
            HelpName = "U",
            Description = "Fetch the list of promoted games from this address.",
            CustomParser = ParseAddress,
        };
        // Nullable, so that leaving the option out gives null and not a size of zero.
        Option<Vector2Int?> size = new("--size")
        {
            HelpName = "WxH",
            Description = "Open the window at this size, such as 540x960.",
            CustomParser = ParseSize,
        };
        Option<bool> console = new("--console") { Description = "Let the backquote key open the developer console." };

        var command = new RootCommand("Veltrop: hop across an endless, collapsing board.")
        {
            data, cloud, promo, size, console,
        };
        // Runs from Invoke below, and not for --help or --version, so a mistake never reaches run.
        command.SetAction(line => run(new(
            new()
            {
                DataFolder = line.GetValue(data)?.FullName ?? PlatformOptions.DefaultDataFolder,
                CloudFolder = line.GetValue(cloud)?.FullName,
                CrossPromoAddress = line.GetValue(promo),
                Console = line.GetValue(console),
            },
            line.GetValue(size))));

        var parsed = command.Parse(args);
        if (parsed.Errors is not [var mistake, ..])
        {
            // Without the default handler, an exception from run reaches Parse's caller; a null
            // timeout turns off the library's own handling of termination signals.
            return parsed.Invoke(new()
            {
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = null,
                Output = output,
                Error = error,
            });
        }

        error.WriteLine($"{mistake.Message} See veltrop --help.");
        return BadUsage;
    }

    /// <summary>Reads an option's value of the form 540x960.</summary>
    public static Vector2Int? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // "540x960" splits into two sides and passes; "540x960x2" has three parts and "100x960"
        // has a side below 180, so both are refused.
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
            return new(x, y);

        argument.AddError($"'{text}' is not a size such as 540x960, with sides from {SmallestSide} to {LargestSide}.");
        return null;

        // The parser accepts a sign, so it is the range check that turns away "-540"; text that is
        // no number gives null too.
        static int? Side(string digits) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out var side)
            && side is >= SmallestSide and <= LargestSide
                ? side
                : null;
    }

    /// <summary>Reads an http or https address, as the command line takes one.</summary>
    public static Uri? ParseAddress(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Uri turns the scheme into lower case, so HTTPS passes too; text without either scheme is
        // refused.
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;

        argument.AddError($"'{text}' is not an http or https address.");
        return null;
    }
}
