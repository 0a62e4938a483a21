using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Veltrop.Desktop;

/// <summary>
/// A small window that says why the game cannot start, for a player who started it from the desktop and sees no
/// terminal. It closes at a click, Enter, Space, Escape or its close button.
/// </summary>
internal static class MessageWindow
{
    private const int Width = 480;
    private const int Margin = 24;
    private const int TextSize = 20;
    private const int LineGap = 6;
    private const string Dismissal = "Click or press Enter to close.";

    private static readonly Color Background = new(32, 30, 48, 255);
    private static readonly Color Text = new(240, 236, 228, 255);
    private static readonly Color Hint = new(150, 146, 170, 255);

    /// <summary>Returns when the player has closed it, at once if there is no display.</summary>
    public static void Show(string message)
    {
        try
        {
            using var window = new GameWindow(new(Width, Width / 2));

            // Text is measured with the window's font, which comes with the window.
            var lines = Wrap(message, Width - 2 * Margin);
            var height = 2 * Margin + (lines.Count + 2) * (TextSize + LineGap);
            Raylib.SetWindowSize(Width, height);
            while (!Raylib.WindowShouldClose() && !IsDismissed())
                Draw(lines, height);
        }
        catch (DisplayException)
        {
        }
    }

    private static bool IsDismissed() =>
        Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsKeyPressed(KeyboardKey.Enter)
        || Raylib.IsKeyPressed(KeyboardKey.Space) || Raylib.IsKeyPressed(KeyboardKey.Escape);

    private static void Draw(List<string> lines, int height)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Background);
        for (var i = 0; i < lines.Count; i++)
            Raylib.DrawText(lines[i], Margin, Margin + i * (TextSize + LineGap), TextSize, Text);
        Raylib.DrawText(Dismissal, Margin, height - Margin - TextSize, TextSize, Hint);
        Raylib.EndDrawing();
    }

    // Breaks at spaces, and a word wider than the window, such as a long path, wherever it has to.
    private static List<string> Wrap(string message, int width)
    {
        List<string> lines = [];
        var line = "";
        foreach (var word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = line.Length == 0 ? word : $"{line} {word}";
            if (Fits(longer, width))
            {
                line = longer;
                continue;
            }

            if (line.Length > 0)
                lines.Add(line);
            for (line = word; !Fits(line, width) && line.Length > 1;)
            {
                var cut = line.Length - 1;
                while (cut > 1 && !Fits(line[..cut], width))
                    cut--;
                lines.Add(line[..cut]);
                line = line[cut..];
            }
        }

        lines.Add(line);
        return lines;
    }

    private static bool Fits(string text, int width) => Raylib.MeasureText(text, TextSize) <= width;
}
