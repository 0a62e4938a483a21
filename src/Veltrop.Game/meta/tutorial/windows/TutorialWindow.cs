/*
 * Closes its window on waking and keeps the action given to Open until the button is clicked.
 * Subclasses call Open from their own Show and override UserTapped to act before the closing, or
 * to put it off.
 */
namespace Veltrop.Tutorial;

/// <summary>A window that lies over all its siblings from when a step shows it until the player taps.</summary>
public abstract class TutorialWindow : Component
{
    [Inject] private readonly SfxService _sfxService = null!;

    [Designer] private readonly SoundClip _openSound = null!;
    [Designer] private readonly Button _closeWindowButton = null!;

    private Window _window = null!;
    private Action? _callback;

    public required SoundClip OpenSound { init => _openSound = value; }
    public required Button CloseWindowButton { init => _closeWindowButton = value; }

    protected override void Wake()
    {
        _window = Owner.Require<Window>();
        _window.Close();
        _closeWindowButton.Clicked += UserTapped;
        Transform.MoveToLast();
    }

    protected void Open(Action callback)
    {
        _sfxService.PlayClip(_openSound);
        _callback = callback;
        _window.Open();
    }

    protected virtual void UserTapped()
    {
        // Closing comes first so that a callback which opens this window again does not have it
        // shut straight afterwards.
        _window.Close();
        _callback?.Invoke();
    }
}
