/*
 * Listens for kill score changes through an entity of its own, made in Init together with the
 * label and the timeline. ScoreChanged sets the size and then calls Play, which picks the text,
 * shows the object and restarts the timeline; its last step hides the object again.
 */
namespace Veltrop.Ui;

/// <summary>Cheers a kill streak, in words and a size that grow with the frenzy level.</summary>
public sealed class CheerTextAnimationBehaviour : Component, IKillScoreChangeListener
{
    public const string CheerTextPrefix = "cheer_text_";

    private const float Duration = 1f;

    public int maxCheerTextNumber = 5;
    public float baseFontSize;
    public float sizePerLvlMultiplier;

    [Inject] private readonly LocalizationService _localization = null!;
    private Label _label = null!;
    private Timeline _sequence = null!;

    [Inject]
    public void Init(Contexts contexts)
    {
        contexts.meta.CreateEntity().AddKillScoreChangeListener(this);
        _label = Owner.RequireInChildren<Label>();
        _sequence = new Timeline(this)
            .At(0f, _label.Transform.ScaleTo(1f, Duration).Eased(Ease.OutElastic))
            .At(0f, _label.FadeTo(0f, Duration).Eased(Ease.InQuint))
            .Then(OnSequenceFinish);

        // The sequence plays once while hidden, and is put back at its end.
        Owner.SetActive(false);
    }

    public void ScoreChanged(int value, int frenzyLevel)
    {
        SetLabelVisuals(frenzyLevel);
        Play(frenzyLevel);
    }

    /// <summary>
    /// Grows in a straight line: a base of 40 and a multiplier of 5 would give 55 at level 3.
    /// </summary>
    public void SetLabelVisuals(int frenzyLevel) => _label.FontSize = baseFontSize + frenzyLevel * sizePerLvlMultiplier;

    public void Play(int frenzyLevel)
    {
        // Without a frenzy there is no cheer, and one already playing is left to finish.
        if (frenzyLevel <= 0)
            return;

        // Levels above the maximum share the last text: with 5, level 7 takes cheer_text_5.
        var code = $"{CheerTextPrefix}{Math.Min(frenzyLevel, maxCheerTextNumber)}";
        _label.Text = _localization.GetLocalizedText(code).ToUpperInvariant();
        Owner.SetActive(true);
        _sequence.Restart();
    }

    private void OnSequenceFinish()
    {
        Owner.SetActive(false);
        _sequence.Rewind();
    }
}
