/*
 * Puts a random localized tip into its label at the start and fades it in.
 */
namespace Veltrop.Ui;

/// <summary>Shows one of the tips, picked at random.</summary>
public sealed class LoadingTip : Behaviour
{
    public const string TIP = "loading_tip";

    /// <summary>
    /// Bounds the number that is appended to TIP to form a code, such as loading_tip7.
    /// </summary>
    public int tipCount = 19;

    [Inject] private readonly LocalizationService _localization = null!;

    private Label Label => Owner.Require<Label>();

    public void ShowRandomTip()
    {
        ChangeText();
        Label.FadeTo(1f, 0.2f).Eased(Ease.OutSine);
    }

    public void ChangeText() => Label.Text = _localization.GetLocalizedText($"{TIP}{Rng.Shared.Range(0, tipCount)}");

    protected override void Start()
    {
        // Made transparent first, so that the fade has something to bring in.
        Label.Alpha = 0f;
        ShowRandomTip();
    }
}
