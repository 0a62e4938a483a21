namespace Veltrop.Tutorial;

/// <summary>Builds the milestones from the stored marks.</summary>
public sealed class InitializeTutorialSystem : IInitializeSystem
{
    [Inject] private readonly TutorialService _tutorialService = null!;

    public void Initialize() => _tutorialService.InitializeTutorialState();
}
