namespace Veltrop.Platform;

/// <summary>
/// The steps at which work on a file can fail. A write is Create, Write and Flush of its draft, then Move of the draft
/// into the file's place and Flush of the file's folder, in that order.
/// </summary>
public enum FileOperation
{
    Read,
    Create,
    Write,
    Flush,
    Move,
    Append,
    Delete,
}
