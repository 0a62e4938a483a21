namespace Veltrop.Ui;

/// <summary>Sends the player to a web page or to the store.</summary>
public static class OpenURL
{
    private static IAddressOpener Opener => Runtime.Current.Services.Resolve<IAddressOpener>();

    public static void Open(string url) => Opener.Open(url);

    public static void RateUs(string id) => Opener.OpenStorePage(id);
}
