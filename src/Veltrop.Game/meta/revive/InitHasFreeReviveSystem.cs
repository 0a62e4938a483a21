namespace Veltrop.Revive;

/// <summary>Starts without a free revive.</summary>
public sealed class InitHasFreeReviveSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.meta.ReplaceHasFreeRevive(false);
}
