namespace Veltrop.Tutorial;

/// <summary>Arms the tutorial and reports its progress; triggers and taps do the rest.</summary>
public sealed class TutorialSystem : InjectableFeature
{
    public TutorialSystem(Contexts contexts)
    {
        Add(new InitializeTutorialSystem());
        Add(new AnalyticsLogOnboardingSystem(contexts));
    }
}
