using Baseball.Platform.Routines;
using Baseball.Platform.Web;
using Baseball.Protocol;

namespace Baseball.Game.Lobby;

/// <summary>
/// The version gate of a title page: asks the web host whether this is the latest version, and either goes on to the lobby
/// or shows the update panel, its first child. A host that cannot be reached lets the player in.
/// </summary>
public sealed class UpdateCtrl : Component
{
    const string Page = "/Version/CheckVersion.php";

    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    public static ref UpdateCtrl? instance => ref OnePerEngine.Value;
    static readonly EngineStatic<UpdateCtrl?> OnePerEngine = new();

    public bool isLatest;
    public bool isCompulsion = true;
    public bool isLoadScene;
    public string pid = Release.StoreId;
    public string gameName = Release.GameName;

    /// <summary>Shown when the page goes on to the lobby (0 and 1), or when it only checks (2 and 3).</summary>
    public required Node[] activeGO;

    Routine? check;

    Node UpdatePanel => Node.Children[0];

    public bool IsLatest() => isLatest;

    /// <summary>Starts the check, unless one is already under way.</summary>
    public void CheckVersion()
    {
        if (check is not { IsRunning: true }) check = StartRoutine(Checking());
    }

    public void Click_OK()
    {
        HeadsetDownloadPage();
        if (isCompulsion) Engine.Quit();
    }

    /// <summary>Opens the game's page in the store, through the host; false when nothing here can.</summary>
    public bool HeadsetDownloadPage() => Online.Portal.StorePage.Open(pid, Engine.Settings.ApplicationId);

    protected override void OnCreate() => this.ClaimOrLeave(ref instance);

    protected override void OnStart()
    {
        Log.Info($"Package : {Engine.Settings.ApplicationId}");
        UpdatePanel.IsActive = false;
        foreach (var (index, shown) in activeGO.Index()) shown.IsActive = index < 2 == isLoadScene;
    }

    IEnumerable<Wait> Checking()
    {
        var reply = Engine.Web.Post(Page, ("Game", gameName), ("Version", Release.Version));
        foreach (var wait in WebWaits.Until(reply)) yield return wait;
        if (!Passes(reply.Result)) yield break;
        if (isLoadScene) LoadingCtrl.LoadingLobby();
    }

    /// <summary>
    /// Only the page's own answer can ask for an update: an error status, or another program on the port, is no answer at all.
    /// </summary>
    bool Passes(WebReply reply)
    {
        if (reply.IsSuccess && reply.Text == "1")
        {
            Log.Info("최신 버전입니다.");
            return isLatest = true;
        }
        if (reply.IsSuccess) return ShowUpdate();
        Log.Failure(reply.ReachedHost, $"Error While Sending: {reply.Error}");
        Log.Info("체크 실패");
        return true;
    }

    bool ShowUpdate()
    {
        Log.Info("업데이트가 필요합니다.");
        UpdatePanel.IsActive = true;
        // The way on is closed while the panel asks for the update.
        foreach (var shown in activeGO.Take(2)) shown.IsActive = false;
        return false;
    }
}
