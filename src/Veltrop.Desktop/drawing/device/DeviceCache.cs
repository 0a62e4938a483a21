namespace Veltrop.Desktop;

/// <summary>
/// The device's copies of assets: made on first use, and freed after a long time without one, or when the game asks
/// to free those that the frame before did not use.
/// </summary>
internal sealed class DeviceCache<TAsset, TCopy>(Func<TAsset, TCopy> create) : IDisposable
    where TAsset : Asset
    where TCopy : IDisposable
{
    private const int IdleFrames = 3600;

    private readonly Dictionary<TAsset, (TCopy Copy, long LastUse)> _entries = [];
    private long _frame;
    private int _releases;

    public TCopy this[TAsset asset]
    {
        get
        {
            var copy = _entries.TryGetValue(asset, out var entry) ? entry.Copy : create(asset);
            _entries[asset] = (copy, _frame);
            return copy;
        }
    }

    public void NextFrame()
    {
        _frame++;
        var isReleasing = _releases != Graphics.UnusedAssetReleases;
        _releases = Graphics.UnusedAssetReleases;
        foreach (var (asset, (copy, lastUse)) in _entries)
        {
            // What a camera drew into a texture is only on the device, so only the long wait frees it.
            var idleFrames = isReleasing && asset is not RenderTexture ? 1 : IdleFrames;
            if (_frame - lastUse > idleFrames || asset is RenderTexture { IsReleased: true })
            {
                copy.Dispose();
                _entries.Remove(asset);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in _entries.Values)
            copy.Dispose();
    }
}
