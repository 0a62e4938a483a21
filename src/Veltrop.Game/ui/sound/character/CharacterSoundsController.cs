namespace Veltrop.Sound;

/// <summary>Gives the player's view its voice: answers hops, kills, falls and the events of its animations.</summary>
public sealed class CharacterSoundsController : Behaviour,
    IEnemyKilledListener, IFallingListener, IPlayerKilledListener, IPlayerTileCoordsListener, IMoveInPlaceListener
{
    /// <summary>The sound of falling off the board.</summary>
    public SoundClip? clip;

    [Inject] private readonly SfxService _sfxService = null!;
    [Inject] private readonly Contexts _contexts = null!;

    private readonly HashSet<CharacterAnimationEvents> _heardModels = [];
    private CharacterSoundsSet? _soundsSet;
    private bool _isListening;

    public void Init(CoreEntity actor, bool forced)
    {
        InitCallbacks(forced);
        FindSoundsSet(actor);
    }

    /// <summary>Listens to the model's animations; unless forced, only to those of the first model found.</summary>
    public void InitCallbacks(bool forced)
    {
        if (_heardModels.Count > 0 && !forced)
            return;

        // Models are pooled, so one that is equipped again still has its handlers.
        var events = Owner.GetInChildren<CharacterAnimationEvents>(includeInactive: true);
        if (events is null || !_heardModels.Add(events))
            return;

        events.OnAttacked.Add(() => Play(_soundsSet?.Attack));
        events.OnDiedFromCrash.Add(() => Play(_soundsSet?.DeathCrash));
        events.OnDiedFromDrowning.Add(() => Play(_soundsSet?.DeathDrown));
        events.OnDiedFromEnemy.Add(() => Play(_soundsSet?.DeathEnemy));
        events.OnDiedFromFalling.Add(() => Play(_soundsSet?.DeathFall));
        events.OnNearMissed.Add(() => Play(_soundsSet?.FailedAttack));
        events.OnSpawned.Add(() => Play(_soundsSet?.Spawn));
    }

    public void FindSoundsSet(CoreEntity actor) => _soundsSet = actor.characterSoundsSet.instance;

    public void OnPlayerTileCoordsChanged(int x, int y)
    {
        if (_contexts.IsInGameplay)
            Play(_soundsSet?.Move);
    }

    public void Moved()
    {
        if (_contexts.IsInGameplay)
            Play(_soundsSet?.MoveInPlace);
    }

    public void OnFalling(CoreEntity entity)
    {
        if (entity.isPlayer)
            Play(clip);
    }

    public void OnPlayerKilled(DamageType? damageType) => Play(damageType?.Name switch
    {
        "Enemy" => _soundsSet?.DeathEnemy,
        "MovingEnemy" => _soundsSet?.DeathMovingEnemy,
        "Obstacle" => _soundsSet?.DeathCrash,
        _ => null,
    });

    public void OnEnemyKilled(CoreEntity enemy, DamageType? damageType) => Play(_soundsSet?.Attack);

    // A pooled view starts again each time it is handed out.
    protected override void Start()
    {
        if (_isListening)
            return;

        _isListening = true;
        _contexts.core.CreateEntity().AddEnemyKilledListener(this);
        _contexts.core.CreateEntity().AddFallingListener(this);
        _contexts.core.CreateEntity().AddPlayerKilledListener(this);
        _contexts.core.CreateEntity().AddPlayerTileCoordsListener(this);
        _contexts.core.CreateEntity().AddMoveInPlaceListener(this);
    }

    private void Play(SoundClip? sound) => _sfxService.PlayClip(sound);
}
