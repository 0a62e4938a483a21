/*
 * Connects the advertisement network to the rules in both directions. Provide stores the callback
 * and placement, silences the game and shows the advertisement; the network then reports back
 * through the On methods. Closing restores the sound, waits for the end of the frame, tells the
 * rules and finally answers the callback. Interstitials and rewarded videos share the one callback
 * and placement, while banners use neither.
 */
namespace Veltrop;

/// <summary>
/// Shows the platform's advertisements. An interstitial mutes the game; a rewarded video also pauses it.
/// </summary>
public sealed class MediationAdProvider : AdProvider, IAdListener, IGameRestart
{
    private const string VolumeParameter = "Volume";

    [Inject] private readonly IAdFlowController _adFlowController = null!;
    [Inject] private readonly IAdNetwork _network = null!;
    [Designer] private Mixer _masterMixer = null!;
    /// <summary>
    /// Held from an accepted request until Answer or a game restart clears it; null also when the
    /// caller passed none.
    /// </summary>
    private Action<bool>? _callback;
    private string _currentPlacement = "";

    public required Mixer MasterMixer { init => _masterMixer = value; }

    public override void Initialize()
    {
        base.Initialize();
        _network.Forgo(AdPermissions.Location | AdPermissions.ExternalStorage);
        // From here on the network's reports arrive at this object, until OnGameRestart detaches
        // it.
        _network.Listener = this;
    }

    public override bool IsSupported(AdType type) => true;

    public override bool IsInterstitialReady() => _network.IsLoaded(AdKinds.Interstitial);

    public override bool IsRewardedReady() => _network.IsLoaded(AdKinds.Rewarded);

    public override bool IsBannerReady() => _network.IsLoaded(AdKinds.Banner);

    public override bool ProvideInterstitial(string placement, Action<bool>? callback = null) =>
        Provide(AdKinds.Interstitial, placement, callback);

    public override bool ProvideRewarded(string placement, Action<bool>? callback = null) =>
        Provide(AdKinds.Rewarded, placement, callback);

    public override bool ProvideBanner(Action<bool>? callback = null) => _network.Show(AdKinds.Banner);

    public override void HideBanner() => _network.Hide(AdKinds.Banner);

    public override void RemoveBanner(string placementId) => HideBanner();

    public void MuteAudio(bool isPaused) => _masterMixer[VolumeParameter] = isPaused ? Mixer.Silence : 0f;

    public void Pause(bool isPaused)
    {
        MuteAudio(isPaused);
        PauseManager.SetPause(isPaused);
    }

    /// <summary>
    /// Banners are kept from the rules because TypeOf turns every kind but Rewarded into
    /// Interstitial, so a loaded banner would be announced as a ready interstitial.
    /// </summary>
    public void OnAdLoaded(AdKinds kind)
    {
        if (kind == AdKinds.Rewarded)
            OnRewardedVideoLoaded.Invoke();
        if (kind != AdKinds.Banner)
            _adFlowController.AdReady(TypeOf(kind));
    }

    public void OnAdFailedToLoad(AdKinds kind)
    {
        if (kind != AdKinds.Banner)
            CallNoMoreAds(TypeOf(kind));
        if (kind == AdKinds.Rewarded)
            Answer(false);
    }

    public void OnAdShown(AdKinds kind)
    {
        if (kind != AdKinds.Banner)
            _adFlowController.AdStarted(TypeOf(kind));
    }

    /// <summary>
    /// Resumes game and sound as soon as the reward is earned; OnAdClosed does so again, which
    /// covers a video closed without a reward.
    /// </summary>
    public void OnRewardEarned() => Pause(false);

    public void OnAdClosed(AdKinds kind, bool finished)
    {
        Silence(kind, false);
        // An interstitial counts as completed however it was closed: finished false still yields
        // true, whereas a rewarded video with finished false ends as Failed.
        StartSteps(EndAfterFrame(TypeOf(kind), finished || kind == AdKinds.Interstitial));
    }

    /// <summary>An advertisement that is up goes with the game that asked for it, and gives the sound back.</summary>
    public void OnGameRestart()
    {
        // Detached before hiding, so that a close caused by Hide is not reported here. The pending
        // callback is then dropped without an answer, and a waiting EndAfterFrame is stopped
        // before it can reach the rules.
        _network.Listener = null;
        _network.Hide(AdKinds.All);
        _callback = null;
        StopAllSteps();
        Pause(false);
    }

    protected override void Wake() => Initialize();

    private static AdType TypeOf(AdKinds kind) => kind == AdKinds.Rewarded ? AdType.Rewarded : AdType.Interstitial;

    private bool Provide(AdKinds kind, string placement, Action<bool>? callback)
    {
        // A refusal answers the callback before returning and leaves the stored callback,
        // placement and sound untouched.
        if (!_network.IsLoaded(kind))
        {
            callback?.Invoke(false);
            return false;
        }

        (_callback, _currentPlacement) = (callback, placement);
        Silence(kind, true);
        _network.Show(kind, placement);
        return true;
    }

    private void Silence(AdKinds kind, bool isSilent)
    {
        if (kind == AdKinds.Rewarded)
            Pause(isSilent);
        else
            MuteAudio(isSilent);
    }

    private IEnumerator<Wait> EndAfterFrame(AdType type, bool completed)
    {
        yield return Wait.EndOfFrame;
        // The rules hear of the end before the callback does, so a follow-up request from the
        // callback meets updated rules. It also means the placement is read before such a request
        // can overwrite it.
        _adFlowController.AdEnded(
            providerId, type, completed ? AdStatus.Completed : AdStatus.Failed, _currentPlacement);
        Answer(completed);
    }

    // Cleared first, since the callback may ask for the next advertisement.
    private void Answer(bool completed)
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke(completed);
    }
}
