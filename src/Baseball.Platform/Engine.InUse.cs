namespace Baseball.Platform;

public sealed partial class Engine
{
    static readonly AsyncLocal<Engine?> inUse = new();

    /// <summary>This engine's values of the game's statics.</summary>
    internal StaticStore Statics { get; } = new();

    /// <summary>
    /// The engine in use on this flow of control: the one stepping now, or else the one last made or entered on it. Components
    /// reach their own engine through their node; this is for what has no node to ask, above all the game's statics whose
    /// form their callers rely on (its hub of events and its singletons), which keep one value to each engine through it. It
    /// follows the flow across awaits and into the threads and tasks started on it, so games side by side in one process, each
    /// on its own flow or stepped in turn, never see each other's.
    /// </summary>
    public static Engine Current => inUse.Value ?? throw new InvalidOperationException("No engine is in use here.");

    /// <summary>The engine in use on this flow, if there is one.</summary>
    public static Engine? InUse => inUse.Value;

    /// <summary>Makes this the engine in use on this flow until the scope ends, as for a host that runs two games in turn.</summary>
    public Scope Enter()
    {
        var before = inUse.Value;
        if (before != this) inUse.Value = this;
        return new(before, before != this);
    }

    /// <summary>Puts back the engine that was in use before <see cref="Enter"/>.</summary>
    public readonly struct Scope(Engine? before, bool changed) : IDisposable
    {
        public void Dispose()
        {
            if (changed) inUse.Value = before;
        }
    }

    /// <summary>The lines of the log written while this engine was in use: its own game's, and no other's.</summary>
    public event Action<LogLevel, string>? Logged;

    internal void Hear(LogLevel level, string message) => Logged?.Invoke(level, message);
}
