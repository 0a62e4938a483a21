namespace Veltrop.Platform;

/// <summary>Loads and shows advertisements. Its listener hears of everything a frame or more later.</summary>
public interface IAdNetwork
{
    IAdListener? Listener { get; set; }

    /// <summary>Starts afresh: nothing is shown or loaded, and the given kinds begin to load.</summary>
    void Start(string appKey, AdKinds kinds, bool hasConsent);

    /// <summary>Says whether the kinds load again by themselves after they were shown or failed to load.</summary>
    void KeepLoaded(AdKinds kinds, bool isOn);

    /// <summary>Takes no advertisements from the source with this key.</summary>
    void ExcludeSource(string key);

    /// <summary>Tells the network to do without permissions that it would otherwise check for.</summary>
    void Forgo(AdPermissions permissions);

    bool IsLoaded(AdKinds kind);

    /// <returns>False when nothing of the kind is loaded.</returns>
    bool Show(AdKinds kind, string? placement = null);

    /// <summary>Takes the kinds off the screen without telling the listener.</summary>
    void Hide(AdKinds kinds);
}
