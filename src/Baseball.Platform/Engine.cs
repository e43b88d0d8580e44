using Baseball.Platform.Adverts;
using Baseball.Platform.Audio;
using Baseball.Platform.Chat;
using Baseball.Platform.GameServices;
using Baseball.Platform.Graphics;
using Baseball.Platform.Input;
using Baseball.Platform.Lan;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;
using Baseball.Platform.Portal;
using Baseball.Platform.Rooms;
using Baseball.Platform.Routines;
using Baseball.Platform.Scenes;
using Baseball.Platform.Storage;
using Baseball.Platform.Voice;
using Baseball.Platform.Web;
using Baseball.Platform.UI;
using Baseball.Protocol;

namespace Baseball.Platform;

/// <summary>
/// The running world and its services. It has no window and no clock of its own: whoever hosts it calls
/// <see cref="Step"/>, so a seed and the inputs replay a game exactly.
/// </summary>
public sealed partial class Engine : IDisposable
{
    bool isDisposed;

    public Engine(PlatformSettings settings, int seed)
    {
        Settings = settings;
        Scenes = new(this);
        Saves = new SaveStore(Path.Combine(settings.DataFolder, "Saves"), settings.SavePassword);
        Files = new DataFiles(settings.DataFolder);
        Random = new Dice(seed);
        Routines = new RoutineScheduler(Time);
        Input = new InputState(Time);
        Headset = new Headset(Input, Stage, settings.MouseIsController);
        Interface = new UserInterface(Stage, Input);
        Rooms = OpenRoomClient(settings.Nickname);
        Lan = new LanNetwork(
            System.Net.IPAddress.TryParse(settings.LanBroadcast, out var broadcast) ? broadcast : System.Net.IPAddress.Broadcast, Scenes);
        Web = new WebClient(() => settings.Server);
        installationKey = new(() => InstallationKey.Open(Path.Combine(settings.DataFolder, "identity.key")));
        GameServices = new GameServicesClient(Saves, () => settings.Nickname, () => UserId);
        Portal = new PortalHost(settings, Web, () => installationKey.Value, Quit, address => OpenAddress(address));
        Adverts = new AdvertClient(Web);
        inUse.Value = this;
    }

    public PlatformSettings Settings { get; }
    public SaveStore Saves { get; }
    public DataFiles Files { get; }
    public Dice Random { get; }

    /// <summary>
    /// Draws that no seed repeats, for what two games started alike must not share (a search number on the local network).
    /// </summary>
    public Dice Entropy { get; } = new(System.Security.Cryptography.RandomNumberGenerator.GetInt32(int.MinValue, int.MaxValue));

    public Clock Time { get; } = new();
    public WallClock Wall { get; } = new(TimeProvider.System);
    public SceneManager Scenes { get; }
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

    /// <summary>The host that runs the game, with the portal's plugin when the game's server plays the portal.</summary>
    public PortalHost Portal { get; }

    /// <summary>Opens a web address in the user's browser, as the host that has a window can; false when it could not.</summary>
    public Func<string, bool> OpenAddress { get; set; } = static _ => false;

    /// <summary>The user that the installation's key pair makes: the same for the rooms, the portal, the chat and game services.</summary>
    public string UserId => Identity.UserIdOf(installationKey.Value.ExportSubjectPublicKeyInfo());

    /// <summary>A client of the chat on the game's server, which opens no socket until it connects.</summary>
    public ChatClient OpenChat(IChatClientListener listener)
    {
        var chat = new ChatClient(listener, Settings.Server, () => Settings.Nickname, () => installationKey.Value);
        chatClients.Add(chat);
        return chat;
    }

    /// <summary>The player's microphone, which the host opens when there is one and the setting allows it.</summary>
    public Microphone Microphone { get; } = new();

    internal RoutineScheduler Routines { get; }
    internal CallbackQueue Callbacks { get; } = new();

    readonly List<RoomClient> roomClients = [];
    readonly List<ChatClient> chatClients = [];
    readonly Lazy<System.Security.Cryptography.ECDsa> installationKey;

    /// <summary>The application was put away (true) or brought back (false), as the host tells it.</summary>
    public event Action<bool>? Paused;

    public void Pause(bool paused)
    {
        IsPutAway = paused;
        Paused?.Invoke(paused);
    }

    /// <summary>Whether the application is put away (its window minimized) now.</summary>
    public bool IsPutAway { get; private set; }

    /// <summary>
    /// Whether the game keeps running its frames while it is put away. Off, the host idles until the window comes back; a
    /// component that must keep a link alive behind the player's back (a partner on the local network) turns it on.
    /// </summary>
    public bool RunInBackground { get; set; }

    /// <summary>
    /// Whether the host runs frames now: while the game is in front, may run behind the player's back, or is in a room,
    /// whose other player must never be left waiting on a game that stands still.
    /// </summary>
    public bool RunsFrames => !IsPutAway || RunInBackground || Rooms.InRoom;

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
            Resources, () => Scenes.IsLoading);
        // Another client on this machine has a microphone of its own, which only a test speaks into.
        client.Voice = new VoiceLink(client, roomClients.Count == 0 ? Microphone : new Microphone(), Mixer);
        roomClients.Add(client);
        return client;
    }

    /// <summary>Runs one game frame of <see cref="Clock.FrameLength"/>.</summary>
    public void Step()
    {
        using var entered = Enter();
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
        Stage.Capture(Time.Frame);
    }

    void ReadInput()
    {
        Callbacks.StartNewcomers();
        Input.BeginFrame();
        Lan.Update(Time.RealNow);
        Interface.Update();
        Headset.Update();
        roomClients.ForEach(static client => client.Receive());
        Portal.Calls.Deliver(Scenes);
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
        if (isDisposed) return;
        isDisposed = true;
        using (Enter()) Scenes.DestroyAll();
        roomClients.ForEach(static client => client.Dispose());
        chatClients.ForEach(static client => client.Dispose());
        Portal.Dispose();
        if (installationKey.IsValueCreated) installationKey.Value.Dispose();
        Lan.Dispose();
        Web.Dispose();
        if (inUse.Value == this) inUse.Value = null;
    }
}
