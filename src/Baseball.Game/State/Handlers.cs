namespace Baseball.Game.State;

/// <summary>
/// The handlers of one of <see cref="BaseballManager"/>'s events, by the event's own delegate type. The hub is static, since
/// the match's components reach it by name without knowing each other; its events add and remove here, and its raisers read
/// here, so that each engine keeps its own set and two games in one process never hear each other.
/// </summary>
static class Handlers<T> where T : Delegate
{
    static readonly EngineStatic<T?> Subscribed = new();

    /// <summary>The engine in use's handlers, in the order in which they subscribed; null with none.</summary>
    public static T? Of => Subscribed.Value;

    public static void Add(T? handler) => Subscribed.Value = (T?)Delegate.Combine(Subscribed.Value, handler);

    public static void Remove(T? handler) => Subscribed.Value = (T?)Delegate.Remove(Subscribed.Value, handler);
}
