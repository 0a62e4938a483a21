/*
 * Keeps the texts of one code in a field per language, and both methods reach the field through a
 * switch over the language. LocalizationService finds elements by code and calls Localize at each
 * lookup, so a text changed through SetText shows the next time it is asked for. A new language
 * needs a field and an arm in both switches, or it reads as empty and its writes are dropped.
 */
namespace Veltrop.Common;

/// <summary>One code with its text in every language.</summary>
public sealed class LocalizationElement
{
    /// <summary>
    /// LocalizationService leaves an element with a null or empty code out of its lookup.
    /// </summary>
    public string? code;
    public string textEN_US = "", textPL = "", textDE = "", textFR = "", textES = "", textPTBR = "";
    public string textZHT = "", textKO = "", textRU = "", textJA = "", textIT = "", textZHS = "";

    /// <summary>Empty for a value that is no language.</summary>
    public string Localize(Language language) => language switch
    {
        Language.en_US => textEN_US,
        Language.PL => textPL,
        Language.DE => textDE,
        Language.FR => textFR,
        Language.ES => textES,
        Language.PTBR => textPTBR,
        Language.ZHT => textZHT,
        Language.KO => textKO,
        Language.RU => textRU,
        Language.JA => textJA,
        Language.IT => textIT,
        Language.ZHS => textZHS,
        _ => "",
    };

    public void SetText(Language language, string value) => _ = language switch
    {
        Language.en_US => textEN_US = value,
        Language.PL => textPL = value,
        Language.DE => textDE = value,
        Language.FR => textFR = value,
        Language.ES => textES = value,
        Language.PTBR => textPTBR = value,
        Language.ZHT => textZHT = value,
        Language.KO => textKO = value,
        Language.RU => textRU = value,
        Language.JA => textJA = value,
        Language.IT => textIT = value,
        Language.ZHS => textZHS = value,
        _ => value,
    };
}
