/*
 * Turns the window library's state into engine events by comparing each poll with what was last
 * reported. Poll first replays clicks still waiting in the X11 queue, then lets the library take
 * in its events, and then reports window, pointer, keys and wheel. The window comes before the
 * pointer because pointer positions are scaled by the screen size set there.
 */
using Raylib_cs;

namespace Veltrop.Desktop;

/// <summary>
/// Tells the engine what happens to the window. Each poll forgets the one before, so all is read at once.
/// </summary>
internal sealed class WindowInput(Runtime runtime)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.A] = Key.A,
        [KeyboardKey.D] = Key.D,
        [KeyboardKey.F] = Key.F,
        [KeyboardKey.J] = Key.J,
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Grave] = Key.Backquote,
    };

    /// <summary>
    /// Holds the library's keys, not the engine's, since both Enter keys map to one engine key and
    /// are released separately.
    /// </summary>
    private readonly HashSet<KeyboardKey> _held = [];
    private Vector2 _pointer;
    private bool _isPointerDown;
    private bool _hasFocus = true;

    public bool IsCloseRequested { get; private set; }

    public bool IsMinimized { get; private set; }

    public void Poll()
    {
        // Must come before PollInputEvents, which empties the queue that is peeked at here.
        foreach (var (isDown, position) in X11.PeekClicks())
            ReportPointer(isDown, position);

        Raylib.PollInputEvents();
        // Latched, so a request seen in one poll survives the next.
        IsCloseRequested |= Raylib.WindowShouldClose();
        ReportWindow();
        ReportPointer(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition());
        ReportKeys();
        if (Raylib.GetMouseWheelMove() is not 0f and var notches)
            runtime.Input.Wheel(notches);
    }

    private void ReportWindow()
    {
        if (_hasFocus != Raylib.IsWindowFocused())
            runtime.ReportFocus(_hasFocus = !_hasFocus);
        if (IsMinimized != Raylib.IsWindowMinimized())
            runtime.ReportPause(IsMinimized = !IsMinimized);
        // A minimized window keeps its last size.
        if (!IsMinimized)
            runtime.ScreenSize = GameWindow.PixelSize;
    }

    private void ReportPointer(bool isDown, Vector2 inWindow)
    {
        var pixels = runtime.ScreenSize.Y;
        var density = (float)pixels / Math.Max(Raylib.GetScreenHeight(), 1);
        // Flips y to count from the bottom and aims at pixel centres. With 960 pixels for a window
        // height of 480, density is 2, and y = 0 becomes 960 - 0.5 * 2 = 959.
        var position = new Vector2((inWindow.X + 0.5f) * density, pixels - (inWindow.Y + 0.5f) * density);
        if (position != _pointer)
            runtime.Input.PointerMove(position);
        // Only changes are sent, so a click already replayed from the queue is not reported twice.
        if (isDown && !_isPointerDown)
            runtime.Input.PointerDown(position);
        else if (!isDown && _isPointerDown)
            runtime.Input.PointerUp(position);
        (_pointer, _isPointerDown) = (position, isDown);
    }

    private void ReportKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;

            // A key that is pressed again was let go in between.
            if (!_held.Add(pressed))
                runtime.Input.KeyUp(key);
            runtime.Input.KeyDown(key);
        }

        foreach (var held in _held)
        {
            // Removing from a HashSet while enumerating it is allowed in .NET; adding would throw.
            if (!Raylib.IsKeyDown(held) && _held.Remove(held))
                runtime.Input.KeyUp(Keys[held]);
        }

        while (Raylib.GetCharPressed() is not 0 and var character)
        {
            // A code point above 0xFFFF does not fit in one char and is dropped.
            if (character <= char.MaxValue)
                runtime.Input.Text((char)character);
        }
    }
}
