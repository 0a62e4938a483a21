/*
 * Holds event names as compile-time constants, so that senders and filters agree on the spelling.
 * AnalyticsService sends two of them at start, and BreadcrumbAnalyticsProvider compares against
 * four to keep device facts out of its trail. Changing a value changes the event that is sent, and
 * callers in other assemblies keep the old text until they are rebuilt.
 */
namespace Veltrop;

/// <summary>Names of analytics events that any game might send.</summary>
public static class CommonEvents
{
    public const string NONE = "none";
    public const string SCREEN_MAIN_MENU = "screen_main_menu";
    public const string SCREEN_OPTIONS = "screen_options";
    public const string SCREEN_ACHIEVEMENTS = "screen_achievements";
    public const string SCREEN_PAUSE = "screen_pause";
    public const string BUTTON_CREDITS = "button_credits";
    public const string BUTTON_HAND = "button_hand";
    public const string GAME_QUIT = "game_quit";
    public const string GAME_RESTART = "game_restart";
    public const string GAME_ACHIEVEMENTS = "game_achievements";
    public const string APP_LAUNCH = "app_launch";
    public const string APP_END = "app_end";
    public const string APP_CRASH = "app_crash";
    public const string BUTTON_MORE_GAMES = "button_more_games";
    public const string BUTTON_RATE_APP = "button_rate_app";
    /// <summary>
    /// A separate event from BUTTON_RATE_APP: the two texts differ, so they are counted apart.
    /// </summary>
    public const string RATE_US_BUTTON = "rate_us_button";
    public const string START_ANALYTICS = "start_analytics";
    /// <summary>
    /// Sent with the device model under the key "device", and left out of the crash trail when it
    /// carries parameters.
    /// </summary>
    public const string USER_DEVICE = "user_device";
    public const string AD_PROVIDER_ERROR = "ad_provider_error";
    public const string AD_CONFIGURATION_ERROR = "ad_configuration_error";
    public const string NO_MORE_ADS = "no_more_ads";
    public const string REWARDED_VIDEOS_TIMEOUT = "rewarded_videos_timeout";
    public const string REWARDED_VIDEOS_COMPLETED = "rewarded_videos_completed";
    public const string OS_VERSION = "os_version";
    public const string FPS = "fps";
    public const string DEVICE_SPECS = "device_specs";
    public const string BOOT_STARTED = "boot_started";
    public const string BOOT_DONE = "boot_done";
    public const string ASSETBUNDLE_DOWNLOADED = "assetbundle_downloaded";
    public const string ASSETBUNDLE_ERROR = "assetbundle_error";
    /// <summary>
    /// Keeps its capitals, unlike its neighbours; a comparison with "ios_version" would fail.
    /// </summary>
    public const string IOS_VERSION = "iOS_version";
    /// <summary>
    /// The text contains "app" where the constant's name does not, as with the next two.
    /// </summary>
    public const string ON_QUIT = "on_app_quit";
    public const string ON_PAUSE = "on_app_pause";
    public const string ON_FOCUS = "on_app_focus";
}
