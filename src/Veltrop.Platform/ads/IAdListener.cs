namespace Veltrop.Platform;

/// <summary>Hears what becomes of the advertisements of an <see cref="IAdNetwork"/>, one kind at a time.</summary>
public interface IAdListener
{
    void OnAdLoaded(AdKinds kind);

    void OnAdFailedToLoad(AdKinds kind);

    void OnAdShown(AdKinds kind);

    /// <summary>A rewarded video has played to its end. Its closing is still to come.</summary>
    void OnRewardEarned();

    void OnAdClosed(AdKinds kind, bool finished);
}
