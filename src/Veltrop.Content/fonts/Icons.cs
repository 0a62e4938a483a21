/*
 * Names single characters from Unicode's private use area, which have no standard glyph, so they
 * show as icons only where a font has the icon face. Fonts.Text includes that face, so a constant
 * can be joined to ordinary words, while Fonts.Icon has it alone. Each value is one char long,
 * which lets Fonts take index 0 as the whole icon when it makes the inline sprites.
 */
namespace Veltrop.Content;

/// <summary>Characters of the icon font. They can stand in any text.</summary>
public static class Icons
{
    public const string Ad = "\uE3D2";
    public const string Arrow = "\uE52E";
    public const string Back = "\uE138";
    public const string Check = "\uEBA6";
    public const string Close = "\uE4F8";
    public const string Cloud = "\uE1AA";
    public const string CloudDown = "\uE1AC";
    public const string CloudUp = "\uE1AE";
    public const string Coin = "\uE60E";
    public const string Crown = "\uE616";
    public const string Cube = "\uE1DA";
    public const string Device = "\uE1E0";
    public const string Exit = "\uE42A";
    public const string Flag = "\uEA38";
    public const string Forward = "\uE13A";
    public const string Gear = "\uE270";
    public const string Globe = "\uE288";
    public const string Grid = "\uE464";
    public const string Hand = "\uE29A";
    public const string Heart = "\uE2A8";
    public const string Home = "\uE2C2";
    public const string Lightning = "\uE2DE";
    public const string Lock = "\uE308";
    public const string Medal = "\uE320";
    public const string Music = "\uE340";
    public const string Pause = "\uE39E";
    public const string Play = "\uE3D0";
    public const string Podium = "\uED62";
    public const string Retry = "\uE036";
    public const string Shirt = "\uE670";
    public const string Skull = "\uE916";
    public const string Sparkle = "\uE6A2";
    public const string Speaker = "\uE44A";
    /// <summary>
    /// Also the picture behind the inline sprite that Fonts.Text keys as "exp".
    /// </summary>
    public const string Star = "\uE46A";
    public const string Sword = "\uE5BA";
    public const string Tap = "\uEC90";
    public const string Trophy = "\uE67E";
    public const string Warning = "\uE4E0";
}
