using Veltrop.Desktop;
using Veltrop.Platform;

namespace Veltrop.Game.Tests;

public sealed class LaunchTests
{
    /// <summary>
    /// An option that lacks its value is a mistake like a malformed one. The last case shows that
    /// --version is refused beside another option, though alone it succeeds with 0.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "'--bogus'")]
    [InlineData("--size 5x5", "'5x5' is not a size")]
    [InlineData("--size 540x960x2", "'540x960x2' is not a size")]
    [InlineData("--size", "--size")]
    [InlineData("--crosspromo-url ftp://example.org", "not an http or https address")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--version --console", "--version")]
    public void A_mistake_is_answered_in_one_line_and_the_game_does_not_start(string arguments, string told)
    {
        var (code, options, output, error) = Launch(arguments);

        Assert.Equal((2, null), (code, options));
        Assert.Empty(output);
        // Assert.Single returns the only line, so a second line of errors fails the test as well.
        Assert.Contains(told, Assert.Single(error), StringComparison.Ordinal);
    }

    [Fact]
    public void The_options_reach_the_game_whose_answer_is_the_exit_code()
    {
        var (code, options, _, error) = Launch(
            "--data-dir data --cloud-dir cloud --crosspromo-url https://example.org/games --size 600x900 --console");

        Assert.Equal(7, code);
        Assert.Empty(error);
        Assert.Equal(new Vector2Int(600, 900), options!.WindowSize);
        // The folders are given as relative paths and must arrive as full ones. The whole object
        // is compared, so an option that went astray shows up too.
        Assert.Equal(
            new PlatformOptions
            {
                DataFolder = Path.GetFullPath("data"),
                CloudFolder = Path.GetFullPath("cloud"),
                CrossPromoAddress = new("https://example.org/games"),
                Console = true,
            },
            options.Platform);

        // Without arguments the data folder falls back to its default, and the window size stays
        // null.
        var plain = Launch("").Options!;
        Assert.Equal((PlatformOptions.DefaultDataFolder, null), (plain.Platform.DataFolder, plain.WindowSize));
    }

    [Theory]
    [InlineData("--version", "1.0.0")]
    [InlineData("--help", "--crosspromo-url <U>")]
    public void Help_and_version_are_answered_without_starting_the_game(string arguments, string told)
    {
        var (code, options, output, error) = Launch(arguments);

        Assert.Equal((0, null), (code, options));
        Assert.Empty(error);
        Assert.Contains(output, line => line.Contains(told, StringComparison.Ordinal));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_shown_to_the_player_before_the_game_ends_with_1()
    {
        using var folder = new TemporaryFolder();
        // A plain file takes the place of the parent folder, so "saves" cannot be created below
        // it.
        File.WriteAllText(folder.PathOf("file"), "");
        List<string> shown = [];

        var code = DesktopHost.Run(new(new() { DataFolder = folder.PathOf("file", "saves") }, null), shown.Add);

        Assert.Equal(1, code);
        Assert.Contains("cannot be used", Assert.Single(shown), StringComparison.Ordinal);
    }

    private static (int Code, LaunchOptions? Options, string[] Output, string[] Error) Launch(string arguments)
    {
        using StringWriter output = new(), error = new();
        LaunchOptions? started = null;
        // Removing empty entries turns "" into no arguments at all instead of one empty argument.
        // It also means that no value in these tests can contain a space.
        var code = LaunchOptions.Parse(
            arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            options =>
            {
                started = options;
                return 7;
            },
            output,
            error);
        return (code, started, Lines(output), Lines(error));

        // A writer that got nothing yields an empty array, on which the Assert.Empty checks rely.
        static string[] Lines(StringWriter writer) =>
            $"{writer}".Split(writer.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }
}
