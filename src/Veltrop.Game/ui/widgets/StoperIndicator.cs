namespace Veltrop.Ui;

/// <summary>Shows the hours and minutes that are left until a moment, counting down in real time.</summary>
public sealed class StoperIndicator : Component
{
    [Designer] private Label _timerText = null!;
    private Common.Timer.Task? _timerTask;
    private int _minutes;

    public required Label TimerText { get => _timerText; init => _timerText = value; }

    /// <summary>A minute that has begun counts as a whole one.</summary>
    public void SetTime(int aCountdownInSeconds)
    {
        _timerTask?.Abort();
        Show(aCountdownInSeconds / 60 + 1, aCountdownInSeconds % 60);
    }

    /// <param name="aTargetTime">In universal time.</param>
    public void SetTime(DateTime aTargetTime) => SetTime((int)(aTargetTime - Time.UtcNow).TotalSeconds);

    public void SetActive(bool aNewActive) => Owner.SetActive(aNewActive);

    protected override void OnDisable() => _timerTask?.Abort();

    private void Show(int minutes, float seconds)
    {
        _minutes = minutes;
        _timerText.Text = $"{(minutes < 600 ? "0" : "")}{minutes / 60}:{(minutes % 60 <= 9 ? "0" : "")}{minutes % 60}";
        _timerTask = Common.Timer.InvokeDelayed(seconds, () => Show(_minutes - 1, 60f), timeScaleIndependent: true);
    }
}
