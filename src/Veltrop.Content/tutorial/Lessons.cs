/*
 * Installs one milestone that starts when the game enters Gameplay and leads through two pictures
 * and then a spoken text.
 */
namespace Veltrop.Content;

/// <summary>The tutorial: one lesson of three taps, which holds the first round until it is through.</summary>
public static class Lessons
{
    public const string Basics = "basics";

    /// <summary>
    /// The numbers go out as dialogImageID, while TutorialScreens lists its pictures in ascending
    /// order of them. Keep them running from 0 without gaps, so that number and place agree.
    /// </summary>
    internal enum Picture
    {
        Buttons,
        Enemies,
    }

    public static void AddTo(Scene scene)
    {
        // One instance serves both the milestone and the TriggerInstaller below.
        var roundStarts = new GameStateTrigger { TriggerOnEnter = GameState.Gameplay };
        var basics = new MilestoneConfig
        {
            MilestoneId = 1,
            MilestoneName = Basics,
            Trigger = roundStarts,
            NeedsToPauseGame = true,
            PlayOnce = true,
            Steps =
            [
                new ImageStep { dialogImageID = (int)Picture.Buttons },
                new ImageStep { dialogImageID = (int)Picture.Enemies },
                new DialogStep { DialogTextCode = "tutorial.collapse" },
            ],
        };
        scene.Install(
            new TriggerInstaller { triggers = [roundStarts] },
            new TutorialInstaller { tutorialConfig = new() { Milestones = [basics] } });
    }
}
