/*
 * Moves a label up by one unit in a second, fades it in another, then rewinds and reports back.
 * Play only starts the timeline that Wake has built, so Wake must come first.
 */
namespace Veltrop.Ui;

/// <summary>A gain of experience that rises and fades.</summary>
public sealed class ExpGainedBehaviour : Component
{
    private Label _label = null!;
    private Timeline _sequence = null!;
    private Action? _onFinished;

    public void Play(int expGained, Action? onFinishedAction)
    {
        (_label.Text, _onFinished) = ($"+{expGained}{SpriteConsts.exp}", onFinishedAction);
        _sequence.Play();
    }

    protected override void Wake()
    {
        _label = Owner.RequireInChildren<Label>();
        _sequence = new Timeline(this)
            .Then(_label.Transform.MoveBy(Vector3.UnitY, 1f))
            .Then(_label.FadeTo(0f, 1f))
            .Then(OnSequenceFinish)
            .Paused();
    }

    private void OnSequenceFinish()
    {
        // Rewound before the action runs, so that an action may call Play again.
        _sequence.Rewind();
        _onFinished?.Invoke();
    }
}
