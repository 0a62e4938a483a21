/*
 * Draws the developer console and edits its input line. Update opens a modal overlay, whose input
 * capture hands each event to Take; Take edits the line or runs it, then Refresh rebuilds the
 * whole text from the console's output. An unfinished line survives closing, as only Enter clears
 * it.
 */
using static Veltrop.Engine.Elements;

namespace Veltrop.Platform;

/// <summary>
/// The console on screen. The backquote key opens it; that key or Escape closes it; Up recalls a line.
/// </summary>
internal sealed class ConsoleOverlay(DeveloperConsole console, Overlays overlays) : Behaviour
{
    private const int LongestLine = 48;
    private const float FontSize = 18f;

    /// <summary>
    /// Null while the console is closed, which is what lets Update open it.
    /// </summary>
    private SceneObject? _overlay;
    private Label _text = null!;
    private string _line = "";
    private string _previousLine = "";

    protected override void Update()
    {
        if (_overlay is null && Input.WentDown(Key.Backquote))
            Open();
    }

    private void Open()
    {
        var kit = overlays.Kit;
        var text = kit.Paragraph("", FontSize, Color.White, Alignment.BottomLeft).Inset(16f, 12f);
        _text = text.Require<Label>();
        _overlay = Overlays.ShowModal(
            "Console",
            OverlayLayer.Console,
            Element("Backdrop", new Image { Color = Color.Black.WithAlpha(0.85f) })
                .Stretched(0f, 0.58f, 1f, 1f).Holding(text));
        _overlay.Require<InputCapture>().Received += Take;
        Refresh();
    }

    private void Take(InputEvent input)
    {
        switch (input)
        {
            case { Kind: InputKind.KeyDown, Key: Key.Backquote or Key.Escape }:
                // Returns without a Refresh, as the label belongs to the overlay just dismissed.
                Overlays.Dismiss(ref _overlay);
                return;
            case { Kind: InputKind.KeyDown, Key: Key.Enter }:
                (_previousLine, _line) = (_line, "");
                // The line is already cleared and remembered here, so Up recalls it even if the
                // command throws. Enter on an empty line leaves Up nothing to recall.
                console.Run(_previousLine);
                break;
            case { Kind: InputKind.KeyDown, Key: Key.Up }:
                _line = _previousLine;
                break;
            case { Kind: InputKind.KeyDown, Key: Key.Backspace } when _line.Length > 0:
                _line = _line[..^1];
                break;
            // Printable ASCII only, without the backquote, whose key opens and closes the console.
            case { Kind: InputKind.Text, Character: >= ' ' and <= '~' and not '`' } when _line.Length < LongestLine:
                _line += input.Character;
                break;
            default:
                return;
        }

        Refresh();
    }

    private void Refresh() => _text.Text = string.Join('\n', [.. console.Output, $"> {_line}_"]);
}
