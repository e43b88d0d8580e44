/*
 * Keeps one list of components per phase and calls the matching callback on each entry.
 * Component.Refresh enlists a component when it begins to run; StartNewcomers then sorts it into
 * its lists and starts it before the phase goes ahead, and Run drops the stopped ones as it goes.
 * The bits in ListedPhases mirror the lists, so the two must change together.
 */
using System.Reflection;

namespace Baseball.Platform.Scenes;

/// <summary>
/// The values index Callbacks and the lists, so both enumerations must keep the same order.
/// </summary>
enum Phase { PhysicsStep, Frame, Animate, Pose, Late }

/// <summary>
/// Calls the running components phase by phase. A component stands only in the lists of the callbacks that it overrides, so
/// a stand full of spectators costs a frame nothing.
/// </summary>
sealed class CallbackQueue
{
    static readonly (string Name, Action<Component> Call)[] Callbacks =
    [
        (nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep()),
        (nameof(Component.OnFrame), static component => component.OnFrame()),
        (nameof(Component.OnAnimate), static component => component.OnAnimate()),
        (nameof(Component.OnPose), static component => component.OnPose()),
        (nameof(Component.OnLateFrame), static component => component.OnLateFrame()),
    ];

    readonly Dictionary<Type, int[]> phasesByType = [];
    readonly List<Component>[] lists = [.. Callbacks.Select(_ => new List<Component>())];
    readonly Queue<Component> newcomers = [];

    public void Enlist(Component component) => newcomers.Enqueue(component);

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // One that stopped while waiting is dropped here; Refresh enlists it again when it
            // next runs.
            if (!component.IsRunning) continue;
            List(component);
            if (component.HasStarted) continue;
            // Set before the call, so that a second entry in the queue cannot start it twice.
            component.HasStarted = true;
            Log.Guard(component, static component => component.OnStart());
        }
    }

    public void Run(Phase phase)
    {
        StartNewcomers();
        var list = lists[(int)phase];
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            // Closes gaps in place: of A, stopped B and C, C moves to slot 1 and the last slot is
            // cut.
            if (component.IsRunning) Log.Guard(list[kept++] = component, Callbacks[(int)phase].Call);
            else component.ListedPhases &= ~(1 << (int)phase);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    void List(Component component)
    {
        foreach (int phase in PhasesOf(component.GetType()))
        {
            // The bit prevents a double entry when a component is switched off and on between two
            // runs of a phase.
            if ((component.ListedPhases & (1 << phase)) == 0) lists[phase].Add(component);
            component.ListedPhases |= 1 << phase;
        }
    }

    int[] PhasesOf(Type type) => phasesByType.TryGetValue(type, out var phases) ? phases : phasesByType[type] = Overridden(type);

    static int[] Overridden(Type type) =>
    [
        .. from callback in Callbacks.Index()
           let method = type.GetMethod(callback.Item.Name, BindingFlags.Instance | BindingFlags.NonPublic)!
           where method.DeclaringType != typeof(Component)
           select callback.Index,
    ];
}
