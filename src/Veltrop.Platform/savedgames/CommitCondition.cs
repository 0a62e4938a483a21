namespace Veltrop.Platform;

/// <summary>What a commit asks of the bytes that it is about to replace.</summary>
/// <param name="MaxLength">Stored bytes beyond it are not read.</param>
/// <param name="Judge">
/// Shown the bytes stored now: none where nothing was committed, null where they cannot be read. It runs off the main
/// thread.
/// </param>
public sealed record CommitCondition(int MaxLength, Func<byte[]?, StoredVerdict> Judge);

/// <summary>What a commit does with the bytes that it finds stored.</summary>
public enum StoredVerdict
{
    Replace,

    /// <summary>Nothing is written, and the commit answers false.</summary>
    Refuse,

    /// <summary>The stored file is kept aside under a numbered name, never written over, and then replaced.</summary>
    KeepAside,
}
