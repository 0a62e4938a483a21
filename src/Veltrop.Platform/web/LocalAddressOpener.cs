namespace Veltrop.Platform;

/// <summary>Hands web addresses to a browser. A desktop has no store.</summary>
public sealed class LocalAddressOpener : IAddressOpener
{
    /// <summary>Shows a page. The window's host sets it to <see cref="SystemBrowser.Show"/>.</summary>
    public Action<Uri>? Browser { get; set; }

    public void Open(string address)
    {
        if (WebAddress.TryParse(address, out var page))
            Browser?.Invoke(page);
        else
            Log.Info("An address was not opened, since it is not a web page.");
    }

    public void OpenStorePage(string appId) => Log.Info($"This device has no store to show '{appId}' in.");
}
