namespace Veltrop.Platform;

/// <summary>Chooses settings for a device, and measures how the game runs with them.</summary>
public interface IRemoteTuning
{
    /// <summary>
    /// Answers in a later frame if the service has a choice for this device, and again when that changes.
    /// </summary>
    void Start(TuningRequest request, Action<TuningAnswer> answered);

    /// <summary>Ends the answers.</summary>
    void Stop();

    void BeginSnapshot(string name);

    void EndSnapshot();
}
