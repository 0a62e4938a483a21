/*
 * Start builds the client and hands it the settings and scene objects; Refresh and OnClick only
 * forward to it, so a call that comes before Start does nothing.
 */
using Quillmere;

namespace Veltrop;

/// <summary>Embeds the cross-promotion client in a scene.</summary>
public sealed class Crosspromo : Behaviour
{
    public required CrosspromoConfig CrosspromoConfig;
    public required SceneObject ParentObj;
    public required SceneObject ViewObj;
    public required SceneObject Background;

    [Inject] private readonly IFiles _files = null!;
    [Inject] private readonly IDataFolder _dataFolder = null!;
    [Inject] private readonly IHttpClient _http = null!;
    [Inject] private readonly IAddressOpener _opener = null!;
    [Inject] private readonly IRemoteSettings _remoteSettings = null!;
    private CrossPromo? cp;

    public void Refresh()
    {
        // The setting defaults to on. Off, it only keeps the next icon from being shown: Start
        // still requests the list.
        if (_remoteSettings.GetBool(CrosspromoConfig.remoteSettingsKey, true))
            cp?.Refresh();
    }

    public void OnClick() => cp?.OnClick();

    protected override void Start()
    {
        cp = new(_files, _dataFolder, _http, _opener);
        cp.Init(CrosspromoConfig.ApiBaseUrl, CrosspromoConfig.BundleId, ParentObj, ViewObj, Background);
    }
}
