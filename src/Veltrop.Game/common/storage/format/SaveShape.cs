namespace Veltrop.Common;

/// <summary>What makes a save text that parses one that this version cannot take.</summary>
internal static class SaveShape
{
    /// <summary>Why the save cannot be taken, or null.</summary>
    public static string? FaultOf(Dictionary<string, object?> save) =>
        IsOfLaterFormat(save) ? "It was written by a later version of the game, whose format this one does not know."
        : save.TryGetValue(StoreContents.StorageKey, out var values) && values is not Dictionary<string, object?>
            ? $"Its section \"{StoreContents.StorageKey}\" holds no values."
            : null;

    // The format marks its sections with two underscores: one that it does not know comes from a later version.
    private static bool IsOfLaterFormat(Dictionary<string, object?> save) => save.Keys.Any(key =>
        key.StartsWith("__", StringComparison.Ordinal) && key is not (StoreContents.StorageKey
            or StoreContents.StringListsKey or StoreContents.ObjectsKey or StoreContents.IntsKey));
}
