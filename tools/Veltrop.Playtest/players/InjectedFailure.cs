namespace Veltrop.Playtest;

/// <summary>A disk failure that the tool causes, and whose report in the log is therefore no error.</summary>
public sealed class InjectedFailure() : IOException(Text)
{
    private const string Text = "The monkey pulled the disk out.";

    /// <summary>Whether a logged error tells of it in a message. An uncaught one is logged with its type.</summary>
    public static bool IsReportedBy(string error) =>
        error.Contains(Text, StringComparison.Ordinal)
        && !error.Contains(nameof(InjectedFailure), StringComparison.Ordinal);
}
