namespace Baseball.Platform;

public enum LogLevel
{
    Info,

    /// <summary>Something outside the game went wrong, and the game coped.</summary>
    Warning,

    /// <summary>A fault in the game itself. Any of these fails a test or playtest.</summary>
    Error,
}

/// <summary>The developer log. It goes nowhere until a host listens.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>A request that failed. A host that was never reached is the ordinary offline case: only the developer hears of it.</summary>
    public static void Failure(bool reachedHost, string message)
    {
        if (reachedHost) Warning(message);
        else Info(message);
    }

    /// <summary>Calls game code from the engine: an exception is logged and the frame goes on.</summary>
    internal static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Error(exception.ToString());
        }
    }
}
