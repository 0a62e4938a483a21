namespace Veltrop.Effect.Invincibility;

/// <summary>Invincibility: for a number of kills, what would harm the player is harmed instead.</summary>
public sealed class InvincibilitySystem : InjectableFeature
{
    public InvincibilitySystem(Contexts contexts)
    {
        Add(new ConsumeInvincibilityRequestSystem(contexts));
        Add(new DecreaseKillsLeftSystem(contexts));
        Add(new CheckInvincibilitySystem(contexts));
        Add(new UpdateInvincibilityViewSystem(contexts));
        Add(new RemoveInvincibilityEffect(contexts));
    }
}
