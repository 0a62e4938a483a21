namespace Veltrop.Effect;

/// <summary>Binds the index through which the board finds the pickup on a tile.</summary>
public sealed class EffectInstaller : IInstaller
{
    public EffectsConfig? effectsConfig;

    public void InstallBindings(Container container) => container.Singleton<PickupPositionIndex>();
}
