namespace Veltrop.Tutorial;

/// <summary>Types out the label on its object, in real time, since the round is paused meanwhile.</summary>
public sealed class DialogTextAnimation : Behaviour
{
    /// <summary>Shown once the text is complete.</summary>
    public required SceneObject Arrow;

    public float characterPerSecond = 35f;
    public float skipCharacterPerSecond = 180f;

    private float _lettersShown;
    private int _maxLettersCount = 200;

    public bool Finished { get; private set; }
    public bool Skipping { get; private set; }

    private Label TargetTextLabel => field ??= Owner.Require<Label>();

    public void StartAnimation()
    {
        Arrow.SetActive(false);
        TargetTextLabel.VisibleCharacters = 0;
        (_lettersShown, Finished, Skipping) = (0f, false, false);

        // The count of the previous text may be 0, which would end this one before its first letter.
        _maxLettersCount = TargetTextLabel.CharacterCount;
    }

    public void Skip() => Skipping = true;

    protected override void Update()
    {
        if (Finished)
            return;

        if (_lettersShown >= _maxLettersCount)
        {
            Finished = true;
            Arrow.SetActive(true);
            return;
        }

        _maxLettersCount = TargetTextLabel.CharacterCount;
        _lettersShown += Time.UnscaledDelta * (Skipping ? skipCharacterPerSecond : characterPerSecond);
        TargetTextLabel.VisibleCharacters = (int)_lettersShown;
    }
}
