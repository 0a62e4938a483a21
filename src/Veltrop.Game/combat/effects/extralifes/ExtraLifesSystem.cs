namespace Veltrop.Effect.ExtraLifes;

/// <summary>Extra lives: a damage that would kill costs one of them instead.</summary>
public sealed class ExtraLifesSystem : InjectableFeature
{
    public ExtraLifesSystem(Contexts contexts)
    {
        Add(new ConsumeExtraLifesRequestSystem(contexts));
        Add(new ResetExtraLifesSystem(contexts));
        Add(new CheckExtraLifesSystem(contexts));
        Add(new NotifyExtraLifesChangeListenersSystem(contexts));
    }
}
