namespace Veltrop.Platform;

/// <summary>The device's dialog that asks the user to rate an application.</summary>
public interface IRateDialog
{
    event Action<RateChoice>? Completed;

    void Show(RateQuestion question);
}
