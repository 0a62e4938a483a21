namespace Veltrop.Ui;

/// <summary>
/// Lets the back key press its button. Of those whose window is open, the one with the highest priority gets a press:
/// all of them bid during the frame, and the winner acts at its end.
/// </summary>
public class HardwareButton : Behaviour
{
    private const int NoBid = -1;

    private static bool s_isPressed;
    private static long? s_pressFrame;

    public int Priority;

    [Designer] private Key _buttonKeycode = Key.Escape;
    private Window? _window;

    /// <summary>The master switch of all back keys.</summary>
    public static bool IsActive { get; set; } = true;

    public static int CurrentWinningPriority { get; private set; } = NoBid;

    public Key ButtonKeycode { init => _buttonKeycode = value; }

    private bool TakesPart =>
        Input.WentDown(_buttonKeycode) && _window is null or { IsDestroyed: true } or { IsActive: true };

    public virtual void Clicked() => Owner.Get<Button>()?.Submit();

    protected override void Wake()
    {
        _window = Owner.GetInParents<Window>();
        (s_isPressed, s_pressFrame) = (false, null);
    }

    protected override void Update()
    {
        if (!IsActive || !TakesPart)
            return;

        if (s_pressFrame != Time.Frame)
            (s_isPressed, s_pressFrame, CurrentWinningPriority) = (true, Time.Frame, NoBid);
        CurrentWinningPriority = Math.Max(CurrentWinningPriority, Priority);
    }

    protected override void LateUpdate()
    {
        if (!s_isPressed || s_pressFrame != Time.Frame || Priority != CurrentWinningPriority || !TakesPart)
            return;

        (s_isPressed, CurrentWinningPriority) = (false, NoBid);
        Clicked();
    }
}

/// <summary>The back key of a dialogue's button.</summary>
public sealed class ModalHardwareButton : HardwareButton;
