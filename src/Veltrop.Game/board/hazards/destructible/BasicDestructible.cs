namespace Veltrop.Board;

/// <summary>A kind of breakable thing, by its name in the player's language.</summary>
public sealed class BasicDestructible : Asset
{
    public string locString = "";

    [Inject] private readonly LocalizationService _localization = null!;

    public override string ToString() => _localization.GetLocalizedText(locString);
}
