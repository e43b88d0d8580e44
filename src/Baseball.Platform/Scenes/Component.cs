using Baseball.Platform.Audio;
using Baseball.Platform.Graphics;
using Baseball.Platform.Input;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;

namespace Baseball.Platform.Scenes;

/// <summary>A behaviour attached to a node. The engine calls the callbacks that it overrides.</summary>
public abstract partial class Component : SceneElement
{
    bool isCreated;
    bool hasStartedRoutines;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its callbacks, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The phases in whose lists it stands, one bit each.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>The engine that runs the component's scene. One that is on no node yet belongs to the engine in use.</summary>
    protected Engine Engine => Node?.Engine ?? Engine.Current;

    protected Clock Time => Engine.Time;
    protected Dice Random => Engine.Random;
    protected InputState Input => Engine.Input;
    protected Headset Headset => Engine.Headset;
    protected PhysicsWorld Physics => Engine.Physics;
    protected SceneManager Scenes => Engine.Scenes;
    protected ResourceLibrary Resources => Engine.Resources;
    protected Stage Stage => Engine.Stage;
    protected AudioMixer Mixer => Engine.Mixer;

    /// <summary>
    /// Runs a routine to its first wait. It ends when the node is hidden or destroyed; a hidden node starts none.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        hasStartedRoutines = true;
        return Engine.Routines.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (hasStartedRoutines) Engine.Routines.StopAll(this);
        hasStartedRoutines = false;
    }

    internal void Create()
    {
        if (isCreated) return;
        isCreated = true;
        Log.Guard(this, static component => component.OnCreate());
    }

    /// <summary>Brings the component in line with its own switch and its node's.</summary>
    internal void Refresh()
    {
        if (!isCreated) return;
        if (!Node.IsActiveInScene) StopAllRoutines();
        if (IsRunning == (Enabled && Node.IsActiveInScene)) return;
        IsRunning = !IsRunning;
        if (IsRunning) Engine.Callbacks.Enlist(this);
        Log.Guard(this, IsRunning ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Destroy()
    {
        IsAlive = false;
        if (isCreated) Log.Guard(this, static component => component.OnDestroy());
    }
}
