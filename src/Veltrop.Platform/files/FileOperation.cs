namespace Veltrop.Platform;

/// <summary>
/// The steps at which work on a file can fail. A write is Create, Write, Flush and Move, in that order.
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
