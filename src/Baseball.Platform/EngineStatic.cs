using System.Runtime.CompilerServices;

namespace Baseball.Platform;

/// <summary>
/// The storage behind a static of the game whose form its callers rely on (a singleton's instance, a hub's handlers, a flag
/// that outlives scenes): one value to each engine, read and written through the engine in use. The static keeps its name
/// and forwards here, so two games in one process, or tests side by side, each keep their own.
/// </summary>
public sealed class EngineStatic<T>(Func<T> initial)
{
    public EngineStatic() : this(static () => default!) { }

    /// <summary>The value in the engine in use, by reference, so that it can be assigned or passed on as a ref.</summary>
    public ref T Value => ref Engine.Current.ValueOf(this).Value!;

    internal StrongBox<T> NewValue() => new(initial());
}
