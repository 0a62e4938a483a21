/*
 * Holds the parameter keys that accompany events, as constants. Some texts are as general as "id"
 * or "name" and gain their meaning only from the event they are sent with.
 */
namespace Veltrop.Common;

/// <summary>The keys of analytics parameters.</summary>
public static class CorvalKeys
{
    public const string ONBOARDING_ID = "id";
    public const string ONBOARDING_NAME = "name";
    public const string AD_PLACEMENT = "placement";
    public const string DEATH_REASON = "death_reason";
    public const string DISTANCE = "run_distance";
    public const string LEVEL = "level";
    public const string SCORE = "score";
    public const string PROGRESS = "progress";
    public const string SUCCESS = "success";
    public const string SKIN_ID = "skin_id";
    /// <summary>
    /// Shares its name with an event in CorvalEvents, but not its text.
    /// </summary>
    public const string SKIN_TRIGGER = "condition";
    public const string SKIN_SESSIONS = "in_sessions";
    public const string SKIN_TIME = "hours_since_install";
}
