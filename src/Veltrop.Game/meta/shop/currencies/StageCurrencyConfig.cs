/*
 * Lets a price be met by the level reached: the inherited TryToPay only compares, so paying takes
 * no level away.
 */
namespace Veltrop;

/// <summary>The current level as a currency.</summary>
public sealed class StageCurrencyConfig : Currency
{
    public const string ValueFormatCode = "StageCurrencyFormat";

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly LocalizationService _localization = null!;

    public override bool ValidateOwnedCurrencyAmount(int neededValue) => _contexts.meta.level.value >= neededValue;

    /// <summary>
    /// Price formats its amount into this text, so a translation without {0} would show no number.
    /// </summary>
    public override string GetValueFormat() => _localization.GetLocalizedText(ValueFormatCode);
}
