using System.Collections.Concurrent;
using System.Reflection;
using Baseball.Platform.Scenes;

namespace Baseball.Platform.Portal;

/// <summary>An object of the host that the game calls by method name, as a headset's plugin is called.</summary>
public abstract class HostObject
{
    /// <exception cref="MissingMethodException">The object has no such method.</exception>
    public abstract object? Call(string method, params object?[] args);

    public T Call<T>(string method, params object?[] args) => Call(method, args) is T result ? result
        : throw new InvalidCastException($"{method} of the host did not answer a {typeof(T).Name}.");
}

/// <summary>The callback that the host answers a request through: a result code, a message and the answer as JSON text.</summary>
public interface IHostCallback
{
    void OnCallback(int code, string errorMessage, string json);
}

/// <summary>
/// The layer through which the game calls its host: classes by name, with their static methods, the activity that runs the
/// game, and messages that the host sends to a named object of the scene, which reach it on the game's thread.
/// </summary>
public sealed class HostCalls
{
    readonly ConcurrentDictionary<string, Func<string, object?[], object?>> classes = new();
    readonly ConcurrentQueue<(string Target, string Method, string Message)> messages = new();

    public HostCalls(HostObject activity) => CurrentActivity = activity;

    /// <summary>The activity that runs the game, which intents are started from.</summary>
    public HostObject CurrentActivity { get; }

    /// <summary>Makes a class of the host known, with its static methods.</summary>
    public void Register(string className, Func<string, object?[], object?> staticMethods) => classes[className] = staticMethods;

    public void Unregister(string className) => classes.TryRemove(className, out _);

    public bool Has(string className) => classes.ContainsKey(className);

    /// <exception cref="TypeLoadException">The host has no class of that name.</exception>
    public object? CallStatic(string className, string method, params object?[] args) => classes.TryGetValue(className, out var call)
        ? call(method, args)
        : throw new TypeLoadException($"The host has no class {className}.");

    /// <summary>Sends a text to a public method of a scene object, by the object's name; from any thread.</summary>
    public void SendMessage(string target, string method, string message) => messages.Enqueue((target, method, message));

    /// <summary>Hands the waiting messages to their objects; one whose object or method is missing is logged.</summary>
    internal void Deliver(SceneManager scenes)
    {
        while (messages.TryDequeue(out var sent))
        {
            var receiver = scenes.Find(sent.Target)?.FindBelow<Component>()
                .Select(component => (component, method: component.GetType().GetMethod(sent.Method, [typeof(string)])))
                .FirstOrDefault(found => found.method is not null);
            if (receiver is not ({ } component, { } method)) Log.Warning($"No object {sent.Target} takes {sent.Method}.");
            else Invoke(component, method, sent.Message);
        }
    }

    static void Invoke(Component component, MethodInfo method, string message)
    {
        try
        {
            method.Invoke(component, [message]);
        }
        catch (TargetInvocationException exception)
        {
            Log.Error(exception.InnerException?.ToString() ?? exception.ToString());
        }
    }
}
