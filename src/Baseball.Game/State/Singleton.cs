using System.Diagnostics.CodeAnalysis;

namespace Baseball.Game.State;

/// <summary>The base of the managers of which a scene has one. The first made wins, and it ends with its scene.</summary>
[SuppressMessage("Design", "CA1000", Justification = "Callers name the manager, never the type argument.")]
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    protected static ref T? Instance => ref OnePerEngine.Value;
    static readonly EngineStatic<T?> OnePerEngine = new();

    /// <summary>
    /// The scene's manager, even before its turn to be created. A scene without one gets a bare one, named after its type.
    /// </summary>
    public static T GetInstance => Instance.Exists()
        ? Instance
        : Engine.Current.Scenes.Find<T>() ?? Engine.Current.Scenes.Add(new Node(typeof(T).Name)).Add(Activator.CreateInstance<T>());

    protected override void OnCreate() => ((T)this).ClaimOrLeave(ref Instance);
}

static class Singletons
{
    /// <summary>Makes a component the one of its kind or, if there already is one, destroys the newcomer's object.</summary>
    public static void ClaimOrLeave<T>(this T newcomer, ref T? holder) where T : Component
    {
        if (holder.Exists() && holder != newcomer) newcomer.Node.Destroy();
        else holder = newcomer;
    }

    /// <summary>As <see cref="ClaimOrLeave"/>, for a manager that outlives scene loads. False when the newcomer is left.</summary>
    public static bool ClaimAndKeep<T>(this T newcomer, ref T? holder) where T : Component
    {
        newcomer.ClaimOrLeave(ref holder);
        if (holder != newcomer) return false;
        newcomer.Node.Engine.Scenes.Keep(newcomer.Node);
        return true;
    }
}
