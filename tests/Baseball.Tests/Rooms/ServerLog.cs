using Microsoft.Extensions.Logging;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Baseball.Tests.Rooms;

/// <summary>Puts the room server's log into the game's, so that a fault of the server fails the test.</summary>
sealed class ServerLog : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        string message = $"Server: {formatter(state, exception)} {exception}";
        if (logLevel >= LogLevel.Error) Baseball.Platform.Log.Error(message);
        else Baseball.Platform.Log.Warning(message);
    }
}
