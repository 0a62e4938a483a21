namespace Veltrop.Platform;

/// <summary>What a commit asks of the bytes that it is about to replace.</summary>
/// <param name="MaxLength">Stored bytes beyond it are not read.</param>
/// <param name="MayReplace">
/// Shown the bytes stored now: none where nothing was committed, null where they cannot be read. It runs off the main
/// thread.
/// </param>
public sealed record CommitCondition(int MaxLength, Func<byte[]?, bool> MayReplace);
