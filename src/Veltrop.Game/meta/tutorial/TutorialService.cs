/*
 * Builds one milestone object for each configured milestone, keyed by its id, and looks them up
 * there by id.
 */
namespace Veltrop.Tutorial;

/// <summary>Holds the tutorial's milestones.</summary>
public sealed class TutorialService(Contexts contexts, IStorageService storage, TutorialConfig config)
{
    private Dictionary<int, TutorialMilestone> _milestones = [];

    public void InitializeTutorialState() => _milestones = config.Milestones.ToDictionary(
        milestone => milestone.MilestoneId, milestone => new TutorialMilestone(milestone, contexts, storage));

    /// <summary>
    /// An unknown id, or a question asked before InitializeTutorialState, finds nothing and counts
    /// as not finished.
    /// </summary>
    public bool IsMilestoneFinished(int msId) => _milestones.GetValueOrDefault(msId) is { IsFinished: true };
}
