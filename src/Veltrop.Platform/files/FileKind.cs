namespace Veltrop.Platform;

/// <summary>What stands at a path.</summary>
public enum FileKind
{
    None,
    Regular,
    Folder,

    /// <summary>A pipe, a device, a socket or a link to nowhere: nothing to read as a file.</summary>
    Other,
}
