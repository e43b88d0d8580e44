using System.Collections.Concurrent;
using System.Reflection;
using Baseball.Platform.Scenes;

namespace Baseball.Platform.Rooms;

/// <summary>Finds the method that a remote call names, and checks that the call's arguments are of its parameters' types.</summary>
static class RemoteMethods
{
    // Shared by every game in the process, which may look on several threads at once.
    static readonly ConcurrentDictionary<Type, ILookup<string, MethodInfo>> byType = [];

    /// <returns>The component, its method, and the arguments to pass once the caller is known; null when none fits.</returns>
    public static (Component, MethodInfo, Func<CallInfo, object?[]>)? Find(
        IEnumerable<Component> components, string name, object[] arguments)
    {
        foreach (var component in components)
            foreach (var method in Of(component.GetType())[name])
                if (Fit(method.GetParameters(), arguments) is { } call) return (component, method, call);
        return null;
    }

    /// <summary>The arguments must match the parameters one to one; a last <see cref="CallInfo"/> parameter is given the caller.</summary>
    static Func<CallInfo, object?[]>? Fit(ParameterInfo[] parameters, object[] arguments)
    {
        bool wantsInfo = parameters.Length > 0 && parameters[^1].ParameterType == typeof(CallInfo);
        int count = parameters.Length - (wantsInfo ? 1 : 0);
        if (count != arguments.Length) return null;
        for (int i = 0; i < count; i++)
            if (parameters[i].ParameterType != arguments[i].GetType()) return null;
        return wantsInfo ? info => [.. arguments, info] : _ => arguments;
    }

    static ILookup<string, MethodInfo> Of(Type type) => byType.GetOrAdd(type, static type =>
    {
        const BindingFlags Everything = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return type.GetMethods(Everything)
            .Where(static method => method.IsDefined(typeof(RemoteCallAttribute)))
            .ToLookup(static method => method.Name);
    });
}
