namespace Veltrop.Platform;

/// <summary>What the tuning service is told about the build that asks.</summary>
/// <param name="DefaultSettings">A JSON object, which the service's own values are laid over.</param>
public sealed record TuningRequest(string BuildVersion, string CacheFolder, string DefaultSettings, bool IsSandbox);

/// <summary>The settings chosen for this device, as a JSON object. The baseline group keeps its own.</summary>
public sealed record TuningAnswer(string Settings, bool IsBaseline, string Segment);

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
