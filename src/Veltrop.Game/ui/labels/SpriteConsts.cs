namespace Veltrop.Ui;

/// <summary>Tags for use in the texts of labels.</summary>
public static class SpriteConsts
{
    public const string exp = "<sprite name=exp>";
    public const string coin = "<sprite name=coin>";
    public const string ad = "<sprite name=ad>";
    public const string colorEnd = "</color>";

    public static string CoinPrice(int coins) => $"{coins}{coin}";
}
