/*
 * Lets a price be met by the best score: the inherited TryToPay only compares, so paying leaves
 * the score as it was.
 */
namespace Veltrop;

/// <summary>The best score as a currency.</summary>
public sealed class HighscoreCurrencyConfig : Currency
{
    public const string ValueFormatCode = "HighscoreCurrencyFormat";

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly LocalizationService _localization = null!;

    /// <summary>
    /// Reaching the amount is enough: a best score of 50 meets a price of 50, and 49 does not.
    /// </summary>
    public override bool ValidateOwnedCurrencyAmount(int neededValue) => _contexts.meta.bestScore.value >= neededValue;

    public override string GetValueFormat() => _localization.GetLocalizedText(ValueFormatCode);
}
