using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Baseball.Platform;

/// <summary>
/// The storage behind a static of the game whose form its callers rely on (a singleton's instance, a hub's handlers, a flag
/// that outlives scenes): one value to each engine, read and written through the engine in use. The static keeps its name
/// and forwards here, so two games in one process, or tests side by side, each keep their own. Code that runs with no engine
/// at all (a rule worked out on its own) keeps its values on its own flow of control, apart from any game's.
/// </summary>
public sealed class EngineStatic<T>(Func<T> initial)
{
    public EngineStatic() : this(static () => default!) { }

    /// <summary>The value in the engine in use, by reference, so that it can be assigned or passed on as a ref.</summary>
    public ref T Value => ref (Engine.InUse?.Statics ?? StaticStore.Loose).ValueOf(this).Value!;

    internal StrongBox<T> NewValue() => new(initial());
}

/// <summary>One set of values of the game's statics, each made on first use.</summary>
sealed class StaticStore
{
    static readonly AsyncLocal<StaticStore?> loose = new();

    /// <summary>The values of the flow of control that has no engine in use.</summary>
    public static StaticStore Loose => loose.Value ??= new();

    readonly ConcurrentDictionary<object, object> values = [];

    public StrongBox<T> ValueOf<T>(EngineStatic<T> key) =>
        (StrongBox<T>)values.GetOrAdd(key, static made => ((EngineStatic<T>)made).NewValue());
}
