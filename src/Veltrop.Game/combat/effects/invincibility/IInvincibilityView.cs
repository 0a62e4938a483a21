namespace Veltrop.Effect.Invincibility;

/// <summary>Shows how many kills the invincibility still lasts.</summary>
public interface IInvincibilityView
{
    void UpdateIndicator(int killsLeft);

    void SetIndicator(int newDuration);
}
