/*
 * Turns engine callbacks into events, so that objects which are not behaviours can subscribe.
 */
namespace Veltrop.Common;

/// <summary>Passes on the engine's quit, pause and focus notifications.</summary>
public sealed class ApplicationEventManager : Behaviour, IApplicationEventService
{
    public BetterEvent ApplicationQuit { get; } = new();
    public BetterEvent<bool> ApplicationPause { get; } = new();
    public BetterEvent<bool> ApplicationFocus { get; } = new();

    protected override void OnAppQuit() => ApplicationQuit.Invoke();

    /// <summary>
    /// The flag is true when the pause begins, while the focus flag is true when focus returns.
    /// </summary>
    protected override void OnAppPause(bool isPaused) => ApplicationPause.Invoke(isPaused);

    protected override void OnAppFocus(bool hasFocus) => ApplicationFocus.Invoke(hasFocus);
}
