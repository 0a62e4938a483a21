namespace Veltrop.Platform;

/// <summary>Leads the user out of the application.</summary>
public interface IAddressOpener
{
    /// <summary>Opens a web page. Any other kind of address is refused.</summary>
    void Open(string address);

    /// <summary>Opens an application's page in the device's store, where there is one.</summary>
    void OpenStorePage(string appId);
}
