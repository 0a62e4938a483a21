namespace Veltrop.Revive;

/// <summary>Starts with no revive under way and none used.</summary>
public sealed class InitReviveSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.meta.ReplaceReviveState(ReviveState.None);
        ResetReviveStateSystem.ForgetRevives(contexts.meta);
    }
}
