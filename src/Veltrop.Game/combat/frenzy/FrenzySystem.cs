namespace Veltrop;

/// <summary>The kill streak: kills that follow each other quickly raise its level.</summary>
public sealed class FrenzySystem : InjectableFeature
{
    // A kill in the very frame in which the timer ran out puts it back before the drop is handled.
    public FrenzySystem(Contexts contexts)
    {
        Add(new ResetFrenzySystem(contexts));
        Add(new FrenzyTimerSystem(contexts));
        Add(new IncreaseFrenzyLevelSystem(contexts));
        Add(new DecreaseFrenzyLevelSystem(contexts));
        Add(new NotifyFrenzyLevelListeners(contexts));
    }
}
