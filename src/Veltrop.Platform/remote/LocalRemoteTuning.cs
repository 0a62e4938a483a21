/*
 * Builds a tuning answer from the remote settings, and measures named stretches of play. Start
 * keeps one client and posts a first Answer; each update of the settings runs Answer again, until
 * Stop clears the client. Snapshots have their own state: BeginSnapshot notes the frame and the
 * real time, and EndSnapshot turns the differences into LastSnapshot.
 */
using System.Text.Json;

namespace Veltrop.Platform;

/// <summary>
/// Tuning from the remote settings whose keys begin with "tuning.". Of those, "tuning.baseline" and "tuning.segment"
/// place the device, and the rest are its settings.
/// </summary>
public sealed class LocalRemoteTuning : IRemoteTuning
{
    private const string Prefix = "tuning.";

    private readonly Runtime _runtime;
    private readonly LocalRemoteSettings _settings;
    private (TuningRequest Request, Action<TuningAnswer> Answered)? _client;
    private (string Name, long Frame, float Time)? _running;

    public LocalRemoteTuning(Runtime runtime, LocalRemoteSettings settings)
    {
        (_runtime, _settings) = (runtime, settings);
        settings.Updated += Answer;
    }

    public TuningSnapshot? LastSnapshot { get; private set; }

    public void Start(TuningRequest request, Action<TuningAnswer> answered)
    {
        _client = (request, answered);
        _runtime.Post(Answer);
    }

    public void Stop() => (_client, _running) = (null, null);

    public void BeginSnapshot(string name) => _running = (name, Time.Frame, Time.Real);

    public void EndSnapshot()
    {
        if (_running is var (name, frame, time))
            LastSnapshot = new(name, Time.Frame - frame, Time.Real - time);
        _running = null;
    }

    private void Answer()
    {
        var tuned = _settings.Values
            .Where(pair => pair.Key.StartsWith(Prefix, StringComparison.Ordinal))
            .ToDictionary(pair => pair.Key[Prefix.Length..], pair => pair.Value);
        // An Answer posted by Start but run after Stop finds no client and ends here.
        if (tuned.Count == 0 || _client is not var (request, answered))
            return;

        // Taken out before the merge, so that they do not count as settings. An absent one is a
        // default element of kind Undefined, which gives false and an empty segment.
        tuned.Remove("baseline", out var baseline);
        tuned.Remove("segment", out var segment);
        // TryAdd keeps what is there, so remote values win: "tuning.speed" 3 over defaults of
        // speed 1 and lives 5 gives speed 3 and lives 5.
        foreach (var setting in JsonElement.Parse(request.DefaultSettings).EnumerateObject())
            tuned.TryAdd(setting.Name, setting.Value);
        answered(new(JsonSerializer.Serialize(tuned), baseline.ValueKind == JsonValueKind.True, segment.ToString()));
    }
}
