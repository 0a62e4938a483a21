/*
 * Holds further event names as constants, kept apart from the parameter keys in CorvalKeys.
 * AnalyticsLogOnboardingSystem sends one of them together with two of those keys. The text is what
 * gets sent, and it does not always follow the constant's name, so it cannot be derived from the
 * name.
 */
namespace Veltrop.Common;

/// <summary>The names of analytics events, spelt as the back ends know them.</summary>
public static class CorvalEvents
{
    public const string REWARDED_AD_REQUEST = "rewarded_ad_request";
    public const string BANNER_AD_REQUEST = "banner_ad_request";
    public const string INTERSTITIAL_AD_REQUEST = "interstitial_ad_request";
    /// <summary>
    /// Sent once for each finished milestone, with the milestone's id and name.
    /// </summary>
    public const string ONBOARDING_STEP = "onboarding_step";
    public const string RUN_END = "run_end";
    public const string LEVEL_COMPLETE = "level_complete";
    public const string SKIN_UNLOCKED = "skin_unlocked";
    public const string SKIN_EQUIPPED = "skin_equipped";
    public const string SKIN_TRIGGER = "skin_condidtion_met";
    /// <summary>
    /// Differs from the key of the same name in CorvalKeys, whose text is "placement".
    /// </summary>
    public const string AD_PLACEMENT = "ad_placement";
    public const string FIRST_INTERACTION = "first_interaction";
    public const string LEVEL_UP = "level_up";
    /// <summary>
    /// Written in camel case, unlike the others, and distinct from LEVEL_UP.
    /// </summary>
    public const string NEW_LEVEL = "newLevel";
    public const string CURRENCY_CHANGED = "currency_changed";
    public const string ROUND_CURR_GAINED = "round_currencies_gained";
    public const string EXP = "exp";
    public const string GOLD = "gold";
    public const string QUEST_CURR_GAINED = "quest_currencies_gained";
    public const string QUEST_COMPLETED = "quest_completed";
    public const string QUEST_ID = "quest_id";
    /// <summary>
    /// The three revive events say "used" in their text where the names say CONSUMED.
    /// </summary>
    public const string GOLD_REVIVE_CONSUMED = "gold_revive_used";
    public const string FREE = "free";
    public const string AD = "ad";
    public const string FREE_REVIVE_CONSUMED = "free_revive_used";
    public const string AD_REVIVE_CONSUMED = "ad_revive_used";
    public const string ROUND_GOLD_REVIVE_COUNT = "round_gold_revive_count";
    public const string ROUND_GOLD_REVIVE_PRICE = "round_gold_revive_price";
    /// <summary>
    /// The text has no "all" in it, so only the constant's name sets it apart from the gold count
    /// above.
    /// </summary>
    public const string ROUND_ALL_REVIVE_COUNT = "round_revive_count";
    public const string COUNT = "count";
    public const string QUEST_DOUBLE_REWARDS = "quest_double_rewards";
    public const string ROUND_DOUBLE_REWARDS = "round_double_rewards";
    public const string BIOME_UNLOCKED = "biome_unlocked";
    public const string BIOME_EQUIPPED = "biome_equipped";
    public const string BIOME_ID = "biome_id";
}
