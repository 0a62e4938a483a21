namespace Veltrop.Effect.Immortality;

/// <summary>Immortality: for some seconds, damage aimed at the player is cancelled.</summary>
public sealed class ImmortalitySystem : InjectableFeature
{
    public ImmortalitySystem(Contexts contexts)
    {
        Add(new ConsumeImmortalityRequestSystem(contexts));
        Add(new CheckImmortalitySystem(contexts));
        Add(new UpdateIndicatorViewSystem(contexts));
        Add(new ImmortalityTimerEndedSystem(contexts));
    }
}
