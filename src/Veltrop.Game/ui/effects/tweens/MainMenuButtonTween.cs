/*
 * Builds a paused timeline on waking, in unscaled time, and hands its restart to the window above
 * it, so each opening replays the sound and the entrance of the pieces.
 */
namespace Veltrop.Ui;

/// <summary>Brings a menu button in from below, piece by piece, whenever its window opens.</summary>
public sealed class MainMenuButtonTween : Component
{
    private const float Duration = 0.35f;
    private const float StartY = -300f;
    private const float StartScale = 0.3f;

    public SoundClip? sound;
    public Transform? background;
    public required Transform icon;
    public Transform? iconShadow;
    public Transform? icoIndicator;
    public Label? label;
    public float delay;

    [Inject] private readonly SfxService _sfxService = null!;

    private Timeline _tween = null!;

    public void PlaySound() => _sfxService.PlayClip(sound);

    protected override void Wake()
    {
        // With a delay of 0.2, the sound and background start at 0.2, the icon and its shadow
        // together at 0.3, the indicator at 0.55 and the label at 0.7.
        _tween = new Timeline(this).At(delay, PlaySound).Unscaled().Paused();
        Enter(background, delay);
        Enter(icon, delay + 0.1f);
        Enter(iconShadow, delay + 0.1f);
        Enter(icoIndicator, delay + 0.35f);
        if (label is not null)
            _tween.At(delay + 0.5f, label.FadeTo(0f, Duration).Inbound());
        Owner.GetInParents<Window>()?.Opened.Add(_tween.Restart);
    }

    private void Enter(Transform? piece, float time)
    {
        if (piece is null)
            return;

        // Inbound motions run from the given value to the piece's own, so the layout decides where
        // a piece ends.
        _tween.At(time, piece.MoveYTo(StartY, Duration).Inbound().Eased(Ease.OutBack))
            .At(time, piece.ScaleTo(StartScale, Duration).Inbound());
    }
}
