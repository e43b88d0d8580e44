namespace Baseball.Platform;

public enum LogLevel
{
    Info,

    /// <summary>Something outside the game went wrong, and the game coped.</summary>
    Warning,

    /// <summary>A fault in the game itself. Any of these fails a test or playtest.</summary>
    Error,
}

/// <summary>
/// The developer log. It goes nowhere until a host listens. It is static, as every part of the game and the platform writes
/// to it; each line also goes to the engine in use where it is written (<see cref="Engine.Logged"/>), so that games side by
/// side in one process each hear their own.
/// </summary>
public static class Log
{
    /// <summary>Every line of every game in the process: for a host that runs one game.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, string message)
    {
        Written?.Invoke(level, message);
        Engine.InUse?.Hear(level, message);
    }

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
