namespace Veltrop.Content;

/// <summary>
/// The assets and templates that scenes share, by feature, each made on first use. Assets keep run-time state
/// (subscriptions, remote values), so every boot starts from a new design.
/// </summary>
public sealed class Design
{
    public ThemeContent Theme => field ??= new();

    public BoardContent Board => field ??= new(Combat);

    public CombatContent Combat => field ??= new();

    public PlayerContent Player => field ??= new(this);

    // services
    public AdConfig Ads => field ??= Advertisements.Rules();

    public AchievementConfig Achievements => field ??= Honours.Achievements();

    // revive, tutorial
    public ReviveConfig Revive => field ??= new()
    {
        distanceTreshold = 12,
        maxRevivesInRound = 1,
        reviveDisplayDelay = 0.25f,
        inputLockTime = 0.5f,
        modalDisplayDuration = 5f,
        price = 100,
        priceMultiplier = 2,
    };

    public InterfaceContent Interface => field ??= new();

    public SkinContent Skins => field ??= new();
}
