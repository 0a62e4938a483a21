namespace Veltrop.Inventory.Skins;

/// <summary>Gives the coloured elements on and below its object the player's colours.</summary>
public sealed class ColoredSkinBehaviour : Component, IChangeColorsRequestListener
{
    [Inject] private readonly MaterialsSet _materials = null!;

    public bool IsLight;

    [Inject]
    public void Init(Contexts contexts)
    {
        contexts.meta.CreateEntity().AddChangeColorsRequestListener(this);
        if (contexts.meta.levelEntity is { hasCurrentLevelConfig: true } level)
            ChangeColor(level.currentLevelConfig.forCurrentLevel);
    }

    public void ChangeColors(int newLevel, CurrentLevelConfig config) => ChangeColor(config);

    private void ChangeColor(CurrentLevelConfig config)
    {
        foreach (var element in Owner.GetAllInChildren<ColoredElementBehaviour>(includeInactive: true))
            element.SetColor(IsLight ? _materials.playerLight : _materials.playerDark);

        foreach (var particles in Owner.GetAllInChildren<ColoredParticleBehaviour>(includeInactive: true))
        {
            particles.SetColor(_materials.friendlyParticle);
            particles.SetColor(config.CurrentColors.PlayerParticles);
        }
    }
}
