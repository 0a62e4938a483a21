using Veltrop.Traps.CycleTrap;

namespace Veltrop.Traps;

/// <summary>Times the cycle traps, and carries out the requested change of state of any trap.</summary>
public sealed class CycleTrapSystem : InjectableFeature
{
    public CycleTrapSystem(Contexts contexts)
    {
        Add(new AlertTimerSystem(contexts));
        Add(new ShowAlertSystem(contexts));
        Add(new CycleTimerSystem(contexts));
        Add(new NotifyBehaviourSystem(contexts));
        Add(new SetupNextAlertSystem(contexts));
        Add(new SetupNextTimerSystem(contexts));
        Add(new ChangeDeadlyStateSystem(contexts));
        Add(new RemoveStateRequestSystem(contexts));
        Add(new ResetCycleTrapSystem(contexts));
        Add(new InitOnGameplayStartSystem(contexts));
        Add(new InitOnSpawnSystem(contexts));
    }
}
