/*
 * Turns the answers of the tuning service into quality levels and marks each round as a snapshot.
 * Injection calls Init, which registers for game state changes and then starts the tuning with
 * Apply as its callback. Answers that hold a usable level reach the meta context through
 * InitQualitySystem.Set, together with their source.
 */
using System.Text.Json;

namespace Veltrop.Quality;

/// <summary>Lets the tuning service replace the quality level, and tells it when rounds are played.</summary>
public sealed class RemoteTuningService : Behaviour, IGameStateListener
{
    private const string SnapshotName = "GAMEPLAY";

    [Inject] private readonly IRemoteTuning _tuning = null!;
    [Inject] private readonly IDataFolder _dataFolder = null!;

    private MetaContext _meta = null!;
    /// <summary>
    /// Pairs each end with a begin: leaving Gameplay for a state other than PreGameplay and coming
    /// back stays within one snapshot.
    /// </summary>
    private bool _isSnapshotRunning;

    [Inject]
    public void Init(Contexts contexts)
    {
        _meta = contexts.meta;
        _meta.CreateEntity().AddGameStateListener(this);
        var defaults = JsonSerializer.Serialize(new RemoteTuningSettings("Medium"));
        _tuning.Start(new(App.Version, _dataFolder.Path, defaults, IsSandbox: true), Apply);
    }

    public void StateChanged(GameState prev, GameState current)
    {
        if (current == GameState.Gameplay && !_isSnapshotRunning)
        {
            _isSnapshotRunning = true;
            _tuning.BeginSnapshot(SnapshotName);
        }
        else if (current == GameState.PreGameplay && _isSnapshotRunning)
        {
            _isSnapshotRunning = false;
            _tuning.EndSnapshot();
        }
    }

    protected override void OnDestroy() => _tuning.Stop();

    /// <summary>
    /// Case is ignored, so "high" gives HIGH. A missing or unknown name gives null, as does
    /// malformed JSON, and Apply then leaves the level alone.
    /// </summary>
    private static QualityLevel? LevelIn(string settings)
    {
        try
        {
            var name = JsonSerializer.Deserialize<RemoteTuningSettings>(settings)?.qualityName;

            // Parsing alone would also take a number, or a list of names.
            return Enum.GetNames<QualityLevel>().Contains(name, StringComparer.OrdinalIgnoreCase)
                && Enum.TryParse(name, ignoreCase: true, out QualityLevel level) ? level : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Apply(TuningAnswer answer)
    {
        // There is no level to replace while the game restarts.
        if (!_meta.hasQualityLevel)
            return;

        // A baseline answer keeps the present level and changes only its source, so its settings
        // are not read.
        if (answer.IsBaseline)
            InitQualitySystem.Set(_meta, _meta.qualityLevel.value, QualitySource.CONTROL_GROUP);
        else if (LevelIn(answer.Settings) is { } level)
            InitQualitySystem.Set(_meta, level, QualitySource.REMOTE_TUNING);
    }

    private sealed record RemoteTuningSettings(string? qualityName);
}
