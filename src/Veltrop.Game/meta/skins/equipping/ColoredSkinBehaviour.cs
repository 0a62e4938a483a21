/*
 * Recolours the player's model when it is injected, when the level's colours change and when an
 * unlocked skin is asked for. It hears of the last two through a listener entity in the meta
 * context and another in the requests context. All three ways end in ChangeColor, which takes
 * materials from the shared set and the particles' colour from the level's configuration.
 */
namespace Veltrop.Inventory.Skins;

/// <summary>Gives the coloured elements on and below its object the player's colours.</summary>
public sealed class ColoredSkinBehaviour : Component, IChangeColorsRequestListener, IChangeSkinRequestListener
{
    public bool IsLight;

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly MaterialsSet _materials = null!;
    [Inject] private readonly SkinsService _skinsService = null!;
    /// <summary>
    /// Both listener entities are kept so that OnDestroy can flag them; they are null until Init
    /// has run.
    /// </summary>
    private MetaEntity? _metaListener;
    private RequestsEntity? _requestListeners;

    [Inject]
    public void Init(Contexts contexts)
    {
        _metaListener = contexts.meta.CreateEntity();
        _metaListener.AddChangeColorsRequestListener(this);
        _requestListeners = contexts.requests.CreateEntity();
        _requestListeners.AddChangeSkinRequestListener(this);
        TakeCurrentColors();
    }

    public void ChangeColors(int newLevel, CurrentLevelConfig config) => ChangeColor(config);

    public void OnChangeSkinRequest(RequestsEntity entity, PlayerSkin skin)
    {
        // A request for a locked skin leaves the colours as they are.
        if (_skinsService.IsUnlocked(skin))
            TakeCurrentColors();
    }

    protected override void OnDestroy()
    {
        if (_metaListener is { IsEnabled: true })
            _metaListener.flagDestroy = true;
        if (_requestListeners is { IsEnabled: true })
            _requestListeners.flagDestroy = true;
    }

    private void TakeCurrentColors()
    {
        // Without a level entity that has its configuration nothing is painted, and the next
        // ChangeColors call brings the colours.
        if (_contexts.meta.levelEntity is { hasCurrentLevelConfig: true } level)
            ChangeColor(level.currentLevelConfig.forCurrentLevel);
    }

    private void ChangeColor(CurrentLevelConfig config)
    {
        // Its listener entities outlast it until the end of the next pass.
        if (IsDestroyed)
            return;

        // Inactive children are included, so a part that is switched on later already has its
        // colour.
        foreach (var element in Owner.GetAllInChildren<ColoredElementBehaviour>(includeInactive: true))
            element.SetColor(IsLight ? _materials.playerLight : _materials.playerDark);

        foreach (var particles in Owner.GetAllInChildren<ColoredParticleBehaviour>(includeInactive: true))
        {
            particles.SetColor(_materials.friendlyParticle);
            particles.SetColor(config.CurrentColors.PlayerParticles);
        }
    }
}
