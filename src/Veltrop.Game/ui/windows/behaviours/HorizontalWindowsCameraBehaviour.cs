/*
 * Listens to the window on its own object. Opening places the options camera at the play camera's
 * height and raises its priority; closing drops that priority to 0.
 */
namespace Veltrop.Ui;

/// <summary>Swings the view to one side of the board while its window is open.</summary>
public sealed class HorizontalWindowsCameraBehaviour : Component
{
    private const int OpenPriority = 3;

    public bool isLeft;

    [Inject(Id = CameraInstaller.MenuId)] private readonly VirtualCamera _optionsCamera = null!;
    [Inject(Id = CameraInstaller.GameplayId)] private readonly VirtualCamera _playCamera = null!;

    [Inject]
    public void Init()
    {
        var window = Owner.Require<Window>();
        window.Opened.Add(SwingAside);
        window.Closed.Add(() => _optionsCamera.Priority = 0);
    }

    private void SwingAside()
    {
        var (play, options) = (_playCamera.Transform, _optionsCamera.Transform);
        // Only the height follows the play camera; x and z are fixed for each side.
        options.LocalPosition = isLeft ? new(-15f, play.LocalPosition.Y, 5f) : new(5f, play.LocalPosition.Y, -15f);
        // Keeps the play camera's other two angles and replaces the Y angle.
        options.LocalEuler = play.LocalEuler with { Y = isLeft ? 0f : 85f };
        _optionsCamera.Priority = OpenPriority;
    }
}
