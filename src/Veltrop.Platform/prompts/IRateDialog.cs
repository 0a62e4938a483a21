namespace Veltrop.Platform;

public enum RateChoice
{
    Rated = 3,
    Remind = 4,
    Declined = 5,
}

/// <summary>The texts of a rate dialog, and the application that it asks about.</summary>
public sealed record RateQuestion(
    string Title, string Message, string Rate, string Later, string Decline, string AppId);

/// <summary>The device's dialog that asks the user to rate an application.</summary>
public interface IRateDialog
{
    event Action<RateChoice>? Completed;

    void Show(RateQuestion question);
}
