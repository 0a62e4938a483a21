namespace Veltrop;

/// <summary>
/// The trap tiles. Switches come before the cycle traps, whose systems carry out every change of state.
/// </summary>
public sealed class TrapsSystem : InjectableFeature
{
    public TrapsSystem(Contexts contexts)
    {
        Add(new AddTrapBehaviourSystem(contexts));
        Add(new RemoteTrapSystem(contexts));
        Add(new ProjectileTrapSystem(contexts));
        Add(new CycleTrapSystem(contexts));
        Add(new AddColorAlignmentSystem(contexts));
    }
}
