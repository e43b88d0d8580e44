using Baseball.Game.Online.Cloud;
using Baseball.Platform.Rooms;

namespace Baseball.Game.Online.Prototypes;

/// <summary>A region of the room service, as a region panel lists it.</summary>
public sealed record RegionInfo(string region, int ping, int playerCount);

/// <summary>
/// The room scene's matchmaking: it connects, shows how the connection goes on its panel, and takes the match set-up that
/// the room's master sends. It does not hear the room client's callbacks; what puts it in a room is another client's doing.
/// </summary>
public sealed partial class RoomManager : Singleton<RoomManager>
{
    /// <summary>The kind of room that this manager stands for.</summary>
    public enum RoomType { WORLD = 0, FRIEND = 1 }

    const float CountFrom = 5, DialogSeconds = 4;
    const string Dots = " .";

    public RoomType roomType = RoomType.WORLD;
    public string Version = "";
    public NetworkView pView = null!;
    public CsGameData gConfig = CsGameData.instance;

    /// <summary>The panel that the status is written on.</summary>
    public required MultiManager multiManager;

    /// <summary>The countdown to the test scene runs while this is set.</summary>
    public bool toStart;

    public bool ConnectError;
    public float countDown;

    double loadedAt;

    RoomClient Client => Engine.Rooms;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (string.IsNullOrEmpty(Version)) Version = "test";
        pView = Node.Get<NetworkView>();
        loadedAt = Time.Now;
    }

    protected override void OnStart() => RoomService.TryConnect();

    protected override void OnFrame()
    {
        if (Client.Room is { } room && !madeData) InTheRoom(room);
        ShowStatus();
        ClearDialog();
        if (toStart && Client.IsConnected) CountDown();
    }

    bool madeData;

    /// <summary>Once in a room: this player's set-up for the room to see, and his data object, which every player gets a copy of.</summary>
    void InTheRoom(RoomState room)
    {
        madeData = true;
        Log.Info(room.Name);
        SetPlayerProp();
        Client.Create(CsMultiData.TemplateName, Vector3.Zero, Quaternion.Identity);
        if (room.Name.Length <= 4) multiManager.password.Text = "PASSWORD : " + room.Name;
    }

    void ShowStatus()
    {
        if (!Client.IsConnected)
            multiManager.text.Text = "Connecting" + string.Concat(Enumerable.Repeat(Dots, (int)((Time.Now - loadedAt) * 3) % 4));
        else if (Client.InRoom && ConnectError) multiManager.text.Text = "Connectting Error!!";
        // Once connected the dots would stand still and go on saying it connects: the line is left clear.
        else if (multiManager.text.Text.StartsWith("Connecting", StringComparison.Ordinal)) multiManager.text.Text = "";
    }

    /// <summary>Five seconds shown on the panel, and then the test scene, with two in the room.</summary>
    void CountDown()
    {
        countDown += Time.Delta;
        multiManager.text.Text = $"The match starts in {CountFrom - (int)countDown}...";
        if (countDown < CountFrom) return;
        toStart = false;
        if (Client.Room is { PlayerCount: 2 }) Scenes.Load(TestCloud.SceneName);
        else
        {
            Log.Info($"Players : {Client.Room?.PlayerCount ?? 0}");
            ConnectError = true;
        }
    }

    /// <summary>What the error line says; it clears itself a few seconds after it was last set.</summary>
    public string ErrorDialog
    {
        get => errorDialog;
        set
        {
            errorDialog = value;
            timeToClearDialog = Time.Now + DialogSeconds;
        }
    }

    string errorDialog = "";

    /// <summary>When the error line is cleared: the last time it was set and a few seconds.</summary>
    public double timeToClearDialog;

    void ClearDialog()
    {
        if (errorDialog.Length > 0 && Time.Now >= timeToClearDialog) errorDialog = "";
    }

    /// <summary>Orders region records from the nearest.</summary>
    public static int CompareClass(RegionInfo A, RegionInfo B) => A.ping.CompareTo(B.ping);
}
