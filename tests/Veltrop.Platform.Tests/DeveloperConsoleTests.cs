/*
 * Feeds lines to a developer console and checks both the command's effect and the last line of
 * output. Plan is registered under its method name and stores its parsed arguments in _planned,
 * which stays null when the command was refused or threw.
 */
namespace Veltrop.Platform.Tests;

public sealed class DeveloperConsoleTests
{
    private (int Count, DayOfWeek Day)? _planned;

    [Theory]
    [InlineData("plan  3 FRIDAY", true, "> plan  3 FRIDAY")]
    [InlineData("plan 3", false, "Usage: Plan [count] [day]")]
    [InlineData("plan x friday", false, "Usage: Plan [count] [day]")]
    [InlineData("plan 3 99", false, "Usage: Plan [count] [day]")]
    [InlineData("plan -1 friday", false, "Too few.")]
    [InlineData("dream", false, "There is no command 'dream'.")]
    [InlineData("help", false, "Plan [count] [day]")]
    public void A_line_runs_its_command_or_says_why_not(string line, bool runs, string lastOutput)
    {
        var console = new DeveloperConsole();
        console.Register(Plan);

        console.Run(line);

        Assert.Equal(runs ? (3, DayOfWeek.Friday) : null, _planned);
        Assert.Equal(lastOutput, console.Output[^1]);
    }

    private void Plan(int count, DayOfWeek day) =>
        _planned = count >= 0 ? (count, day) : throw new ArgumentException("Too few.");
}
