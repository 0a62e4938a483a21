namespace Veltrop.Engine;

public enum LogLevel
{
    Info,
    Error,
}

/// <summary>Diagnostic messages, handed to the host. Safe from any thread.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Running?.Host.Log(LogLevel.Info, message);

    public static void Error(string message) => Runtime.Running?.Host.Log(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback; what it throws is logged, so that the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
