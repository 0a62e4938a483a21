namespace Veltrop.Platform;

/// <summary>Serves house cards, marked as placeholders. It has no other source, and needs no permission.</summary>
public sealed class LocalAdNetwork(Runtime runtime, Overlays overlays) : IAdNetwork
{
    private static readonly AdKinds[] EachKind = [AdKinds.Interstitial, AdKinds.Banner, AdKinds.Rewarded];

    private AdKinds _loaded;
    private AdKinds _keptLoaded;
    private int _starts;
    private int _cardsShown;
    private SceneObject? _card;
    private SceneObject? _banner;

    public IAdListener? Listener { get; set; }

    /// <summary>The kinds that fail to load. Setting it unloads them, and loads those that failed until now.</summary>
    public AdKinds Failing
    {
        get;
        set
        {
            var recovered = field & ~value;
            field = value;
            _loaded &= ~value;
            Load(recovered & _keptLoaded);
        }
    }

    /// <summary>The interstitial or rewarded card that is up, if any.</summary>
    public AdKinds ShownCard { get; private set; }

    public bool IsBannerShown => _banner is not null;

    public void Start(string appKey, AdKinds kinds, bool hasConsent)
    {
        _starts++;
        Hide(AdKinds.All);
        _loaded = AdKinds.None;
        Load(kinds);
    }

    public void KeepLoaded(AdKinds kinds, bool isOn) => _keptLoaded = isOn ? _keptLoaded | kinds : _keptLoaded & ~kinds;

    public void ExcludeSource(string key)
    {
    }

    public void Forgo(AdPermissions permissions)
    {
    }

    // One card is up at a time, so the other kind is not to be had meanwhile.
    public bool IsLoaded(AdKinds kind) => (_loaded & kind) != 0 && (kind == AdKinds.Banner || _card is null);

    public bool Show(AdKinds kind, string? placement = null)
    {
        if (!IsLoaded(kind))
            return false;

        var ads = overlays.Content.HouseAds;
        var ad = ads[_cardsShown++ % ads.Count];
        if (kind == AdKinds.Banner)
        {
            _banner ??= AdBanner.Show(overlays, ad);
        }
        else
        {
            _loaded &= ~kind;
            ShownCard = kind;
            _card = AdCard.Show(overlays.Kit, ad, kind == AdKinds.Rewarded, finished => Close(kind, finished));
        }

        Later(() => Listener?.OnAdShown(kind));
        return true;
    }

    public void Hide(AdKinds kinds)
    {
        if (kinds.HasFlag(AdKinds.Banner))
            Overlays.Dismiss(ref _banner);
        if ((kinds & ShownCard) == 0)
            return;

        var kind = ShownCard;
        ShownCard = AdKinds.None;
        Overlays.Dismiss(ref _card);

        // Two frames on, so that the listener has dealt with the closing before it hears of the next load.
        Later(() => Load(kind & _keptLoaded));
    }

    private void Close(AdKinds kind, bool finished)
    {
        Hide(kind);
        if (finished && kind == AdKinds.Rewarded)
            Later(() => Listener?.OnRewardEarned());
        Later(() => Listener?.OnAdClosed(kind, finished));
    }

    private void Load(AdKinds kinds)
    {
        foreach (var kind in EachKind.Where(kind => kinds.HasFlag(kind)))
            Later(() => FinishLoading(kind));
    }

    private void FinishLoading(AdKinds kind)
    {
        if (Failing.HasFlag(kind))
        {
            Listener?.OnAdFailedToLoad(kind);
            return;
        }

        _loaded |= kind;
        Listener?.OnAdLoaded(kind);
    }

    /// <summary>Runs in the next frame, unless the network is started afresh meanwhile.</summary>
    private void Later(Action action)
    {
        var start = _starts;
        runtime.Post(() =>
        {
            if (start == _starts)
                action();
        });
    }
}
