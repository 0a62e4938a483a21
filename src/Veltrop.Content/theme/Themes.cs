namespace Veltrop.Content;

/// <summary>
/// The levels' colours. The board is always pale, so that holes read, and only what kills is red. White text reads on
/// the leading interface colour, and both interface colours read on white.
/// </summary>
public static class Themes
{
    // name, (board, its shade), obstacle, (player, its dark parts), enemy, (top of the sky, bottom), interface
    public static ColorSchema Dusk { get; } =
        Theme("Dusk", (0xFFF4E2, 0xC98F9C), 0x8E7CC8, (0x1FD1B5, 0x0B4F57), 0xE8305A, (0xFFAD8C, 0x7048C0), 0x553C8B);

    public static ColorSchema Frost { get; } =
        Theme("Frost", (0xF2F8FF, 0x6F86C9), 0x5B6FC4, (0xFFC62E, 0x6B3F00), 0xD6246E, (0x7FE0F0, 0x2F3F9E), 0x2F3F9E);

    public static ColorSchema Night { get; } =
        Theme("Night", (0xE9E4FF, 0x6C55B5), 0x4B3B8F, (0x8CF04A, 0x1E4D12), 0xE02F4F, (0x2A1F5C, 0xE86A9A), 0x45318F);

    public static ColorSchema Lagoon { get; } =
        Theme("Lagoon", (0xFFFBEE, 0xBFAE8E), 0x259689, (0xFFC926, 0x663A00), 0xE5322D, (0x52D1C4, 0x0F6A9B), 0x0D6285);

    public static ColorSchema Bloom { get; } =
        Theme("Bloom", (0xFFF1F4, 0xD98BAE), 0xA577C9, (0x3FD98A, 0x0C4A2A), 0xD41E55, (0xFF9EC0, 0x8A3F9F), 0x86338A);

    public static ColorSchema Aurora { get; } =
        Theme("Aurora", (0xE6F8F5, 0x5C97B2), 0x2F6690, (0xFFD23F, 0x664200), 0xE82E4B, (0x13235B, 0x2BC4A0), 0x1B4C78);

    public static ColorSchema Dune { get; } =
        Theme("Dune", (0xFFF1CF, 0xDB9663), 0x94639E, (0x2FD6A3, 0x0A4A38), 0xCF1748, (0xF7B24F, 0xB5456B), 0x8F3552);

    public static ColorSchema Meadow { get; } =
        Theme("Meadow", (0xF4FBDF, 0x84B58C), 0x43966F, (0xAB85FF, 0x2E1470), 0xD41F45, (0x7AD6A8, 0x1B6670), 0x1A5E5C);

    public static ColorSchema Ember { get; } =
        Theme("Ember", (0xFFEBD8, 0xC9786A), 0x74507A, (0x35DCD0, 0x0A4750), 0xD7263D, (0x55156E, 0xFF7F55), 0x6B2660);

    public static ColorSchema Orchid { get; } =
        Theme("Orchid", (0xF6F0FF, 0x9A7BD1), 0x8257D6, (0xFFCE2E, 0x6B3F00), 0xE0245E, (0x6FB1FF, 0x9B3FD1), 0x5B2DA6);

    /// <summary>A level takes the entry at its number, counted round and round from 0: the first is Dusk.</summary>
    public static IReadOnlyList<ColorSchema> All { get; } =
        [Orchid, Dusk, Frost, Night, Lagoon, Bloom, Aurora, Dune, Meadow, Ember];

    public static ColorSchema Of(int level) => All[level % All.Count];

    private static ColorSchema Theme(
        string name,
        (uint Color, uint Shade) board,
        uint obstacle,
        (uint Light, uint Dark) player,
        uint enemy,
        (uint Top, uint Bottom) sky,
        uint ui) => new()
        {
            Name = name,
            Board = Color.Hex(board.Color),
            BoardRampBase = Color.Hex(board.Shade),
            Obstacle = Color.Hex(obstacle),
            Player = Color.Hex(player.Light),
            PlayerDark = Color.Hex(player.Dark),
            PlayerRampBase = (Paler(player.Light, 0.3f) * 0.78f).FillAlpha(),
            PlayerParticles = Paler(player.Light, 0.2f),
            Enemy = Color.Hex(enemy),
            EnemyRampBase = (Paler(enemy, 0.4f) * 0.62f).FillAlpha(),
            UIPrimary = Color.Hex(ui),
            UISecondary = Color.Lerp(Color.Hex(ui), Color.Hex(obstacle), 0.75f),
            BGStartBottom = Color.Hex(sky.Bottom),
            BGStartTop = Color.Hex(sky.Top),
            InGameUIPrimary = Color.White,
            InGameUISecondary = Paler(player.Light, 0.15f),
        };

    private static Color Paler(uint color, float share) => Color.Lerp(Color.Hex(color), Color.White, share);
}
