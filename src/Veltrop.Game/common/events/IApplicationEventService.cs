namespace Veltrop.Common;

/// <summary>The application's life cycle, for objects that are not in a scene.</summary>
public interface IApplicationEventService
{
    BetterEvent ApplicationQuit { get; }
    BetterEvent<bool> ApplicationPause { get; }
    BetterEvent<bool> ApplicationFocus { get; }
}
