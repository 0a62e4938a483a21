namespace Veltrop.Ui;

/// <summary>A sideways drag that starts in the middle of the screen, measured in widths of the screen.</summary>
internal sealed class SwipeGesture
{
    private static readonly Vector2 Margin = new(0.25f, 0.2f);

    private bool _isUnderWay;
    private float _previous;
    private float _velocity;

    private static Vector2 Screen => new(App.ScreenSize.X, App.ScreenSize.Y);

    public bool Begins()
    {
        if (!Input.PointerWentDown)
            return false;

        var start = Input.PressPosition / Screen;
        _isUnderWay = Vector2.GreaterThanAll(start, Margin) && Vector2.LessThanAll(start, Vector2.One - Margin);
        (_previous, _velocity) = (start.X, 0f);
        return _isUnderWay;
    }

    public bool Moves(out float distance)
    {
        // The release may have come while nobody was reading.
        _isUnderWay &= Input.IsPointerHeld || Input.PointerWentUp;
        var current = Input.PointerPosition.X / Screen.X;
        distance = current - _previous;
        if (!_isUnderWay || distance == 0f)
            return false;

        (_previous, _velocity) = (current, Maths.Lerp(_velocity, distance, 0.8f));
        return true;
    }

    /// <param name="velocity">How far the pointer last moved in a frame, smoothed.</param>
    public bool Ends(out float velocity)
    {
        var ends = _isUnderWay && !Input.IsPointerHeld;
        _isUnderWay &= !ends;
        velocity = _velocity;
        return ends;
    }
}
