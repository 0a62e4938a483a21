/*
 * Constants to be passed to a lookup such as OverlayKit.Translate, which gives the words to show;
 * being const, their values are compiled into the assemblies that use them.
 */
namespace Veltrop.Platform;

/// <summary>The codes of the overlays' own texts.</summary>
public static class OverlayTexts
{
    public const string Close = "service.close";
    public const string Achievements = "service.achievements";
    public const string AchievementUnlocked = "service.achievementUnlocked";
    public const string Leaderboards = "service.leaderboards";
    public const string NoScores = "service.noScores";
    public const string AdMark = "service.adMark";
    public const string AdRewardHint = "service.adRewardHint";
}
