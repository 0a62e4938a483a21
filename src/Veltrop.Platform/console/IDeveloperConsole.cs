namespace Veltrop.Platform;

/// <summary>A command line inside the game, for developers.</summary>
public interface IDeveloperConsole
{
    /// <summary>
    /// Offers methods as commands, each under its own name. Their parameters are integers or enumerations, and they
    /// refuse a call by throwing <see cref="ArgumentException"/>.
    /// </summary>
    void Register(params ReadOnlySpan<Delegate> handlers);

    /// <summary>Withdraws every command that is a method of the object.</summary>
    void Unregister(object target);
}
