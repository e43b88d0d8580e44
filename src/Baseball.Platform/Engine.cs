using Baseball.Platform.Adverts;
using Baseball.Platform.Audio;
using Baseball.Platform.GameServices;
using Baseball.Platform.Graphics;
using Baseball.Platform.Input;
using Baseball.Platform.Lan;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;
using Baseball.Platform.Rooms;
using Baseball.Platform.Routines;
using Baseball.Platform.Scenes;
using Baseball.Platform.Storage;
using Baseball.Platform.Voice;
using Baseball.Platform.Web;
using Baseball.Platform.UI;

namespace Baseball.Platform;

/// <summary>
/// The running world and its services. It has no window and no clock of its own: whoever hosts it calls
/// <see cref="Step"/>, so a seed and the inputs replay a game exactly.
/// </summary>
public sealed class Engine : IDisposable
{
    static Engine? current;

    public Engine(PlatformSettings settings, int seed)
    {
        if (current is not null) throw new InvalidOperationException("An engine is already running.");
        Settings = settings;
        Saves = new SaveStore(Path.Combine(settings.DataFolder, "Saves"), settings.SavePassword);
        Files = new DataFiles(settings.DataFolder);
        Random = new Dice(seed);
        Routines = new RoutineScheduler(Time);
        Input = new InputState(Time);
        Headset = new Headset(Input, settings.MouseIsController);
        Interface = new UserInterface(Stage, Input);
        Rooms = OpenRoomClient(settings.Nickname);
        Lan = new LanNetwork(System.Net.IPAddress.TryParse(settings.LanBroadcast, out var broadcast) ? broadcast : System.Net.IPAddress.Broadcast);
        Web = new WebClient(() => settings.Server);
        GameServices = new GameServicesClient(Saves, () => settings.Nickname);
        Adverts = new AdvertClient(Web);
        current = this;
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public PlatformSettings Settings { get; }
    public SaveStore Saves { get; }
    public DataFiles Files { get; }
    public Dice Random { get; }
    public Clock Time { get; } = new();
    public SceneManager Scenes { get; } = new();
    public ResourceLibrary Resources { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public Stage Stage { get; } = new();
    public AudioMixer Mixer { get; } = new();
    public InputState Input { get; }
    public Headset Headset { get; }
    public UserInterface Interface { get; }
    public LanNetwork Lan { get; }
    public bool IsQuitting { get; private set; }

    /// <summary>The game's connection to the room service. It opens no socket until it connects.</summary>
    public RoomClient Rooms { get; }

    /// <summary>The game's web host, on the room service's port.</summary>
    public WebClient Web { get; }

    /// <summary>The game-services platform: the player's profile and achievements.</summary>
    public GameServicesClient GameServices { get; }

    /// <summary>The adverts that the web host offers.</summary>
    public AdvertClient Adverts { get; }

    /// <summary>The player's microphone, which the host opens when there is one and the setting allows it.</summary>
    public Microphone Microphone { get; } = new();

    internal RoutineScheduler Routines { get; }
    internal CallbackQueue Callbacks { get; } = new();

    readonly List<RoomClient> roomClients = [];

    /// <summary>Asks the host to close after this frame.</summary>
    public void Quit() => IsQuitting = true;

    /// <summary>
    /// A client of the room service that the frame loop serves like <see cref="Rooms"/>: a second player on one machine.
    /// What it hears waits while a scene loads.
    /// </summary>
    public RoomClient OpenRoomClient(string nickname, int disconnectTimeoutMs = 5000)
    {
        string keyFile = Path.Combine(Settings.DataFolder, roomClients.Count == 0 ? "identity.key" : $"identity{roomClients.Count}.key");
        var client = new RoomClient(new RoomClientOptions(() => Settings.Server, nickname, keyFile, disconnectTimeoutMs),
            () => Scenes.IsLoading);
        // Another client on this machine has a microphone of its own, which only a test speaks into.
        client.Voice = new VoiceLink(client, roomClients.Count == 0 ? Microphone : new Microphone(), Mixer);
        roomClients.Add(client);
        return client;
    }

    /// <summary>Runs one game frame of <see cref="Clock.FrameLength"/>.</summary>
    public void Step()
    {
        Time.BeginFrame();
        ReadInput();
        while (Time.BeginPhysicsStep()) StepPhysics();
        Callbacks.Run(Phase.Frame);
        Routines.Resume(WaitPoint.Frame);
        Callbacks.Run(Phase.Animate);
        Callbacks.Run(Phase.Pose);
        Callbacks.Run(Phase.Late);
        Routines.Resume(WaitPoint.EndOfFrame);
        roomClients.ForEach(static client => client.Transmit());
        Lan.SendStates();
        Scenes.EndFrame(Time.Now);
        Stage.Capture();
    }

    void ReadInput()
    {
        Callbacks.StartNewcomers();
        Input.BeginFrame();
        Lan.Update(Time.RealNow);
        Interface.Update();
        Headset.Update();
        roomClients.ForEach(static client => client.Receive());
    }

    void StepPhysics()
    {
        Callbacks.Run(Phase.PhysicsStep);
        // What those callbacks made must have started before it hears of a contact.
        Callbacks.StartNewcomers();
        Physics.Step(Clock.PhysicsStep);
        Routines.Resume(WaitPoint.PhysicsStep);
        Input.EndPhysicsStep();
        Time.EndPhysicsStep();
    }

    public void Dispose()
    {
        if (current != this) return;
        Scenes.DestroyAll();
        roomClients.ForEach(static client => client.Dispose());
        Lan.Dispose();
        Web.Dispose();
        current = null;
    }
}
