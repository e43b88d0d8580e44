using Microsoft.Extensions.Logging;

namespace Baseball.Playtest.Duel;

/// <summary>The room server's warnings, on the playtest's error stream: a refused player is a fault of the game.</summary>
sealed class ServerLog : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel)) Console.Error.WriteLine($"Server: {formatter(state, exception)}");
    }
}
