namespace Veltrop.Inventory.Skins;

/// <summary>Loads, equips, stores and logs the skins.</summary>
public sealed class MetaSkinSystem : InjectableFeature
{
    public MetaSkinSystem(Contexts contexts) : base("Meta Skin System")
    {
        Add(new InitSkinsSystem(contexts));
        Add(new InitCurrentSkinSystem());
        Add(new SaveCurrentSkinSystem(contexts));
        Add(new ChangeSkinSystem(contexts));

        // The second of these starts the save, which must hold both marks.
        Add(new SaveUnlockedSkinSystem(contexts));
        Add(new SaveNotSeenSystem(contexts));

        Add(new AnalyticsLogChangeSkinSystem(contexts));
        Add(new AnalyticsLogUnlockSkinSystem(contexts));
        Add(new AnalyticsLogSkinTriggeredSystem(contexts));
    }
}
