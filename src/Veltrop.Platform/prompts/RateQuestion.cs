namespace Veltrop.Platform;

/// <summary>The texts of a rate dialog, and the application that it asks about.</summary>
public sealed record RateQuestion(
    string Title, string Message, string Rate, string Later, string Decline, string AppId);
