namespace Veltrop;

/// <summary>Tells analytics when the application is paused or loses the focus, and when it comes back.</summary>
public sealed class AnalyticsApplicationEvents : Behaviour
{
    [Inject] private readonly AnalyticsService _analytics = null!;

    protected override void OnAppPause(bool isPaused) => _analytics.NotifyApplicationPause(isPaused);

    protected override void OnAppFocus(bool hasFocus) => _analytics.NotifyApplicationFocus(hasFocus);
}
