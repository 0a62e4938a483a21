namespace Veltrop.Common;

/// <summary>One code with its text in every language.</summary>
public sealed class LocalizationElement
{
    public string? code;

    private readonly string?[] _texts = new string?[(int)Language.None];

    /// <summary>Empty for a value that is no language.</summary>
    public string Localize(Language language) => IsKnown(language) ? _texts[(int)language] ?? "" : "";

    public void SetText(Language language, string value)
    {
        if (IsKnown(language))
            _texts[(int)language] = value;
    }

    private static bool IsKnown(Language language) => language is >= 0 and < Language.None;
}
