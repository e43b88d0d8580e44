using Baseball.Platform.Routines;
using Baseball.Platform.Web;

namespace Baseball.Game.Lobby;

/// <summary>
/// The client of the web records of two-player matches: one for the process, kept across scene loads. It runs the requests
/// itself, so that a result posted as a scene ends still arrives.
/// </summary>
public sealed class RecordTest : Component
{
    const string UpdatePage = "/LeaderBoard/RecordUpdate.php", ReadPage = "/LeaderBoard/RecordRead.php";

    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    static ref RecordTest? _instance => ref OnePerEngine.Value;
    static readonly EngineStatic<RecordTest?> OnePerEngine = new();

    public string win = "", lose = "", dis = "";
    public string gameTitle = "Test";

    public static RecordTest Instance => _instance.Exists() ? _instance : Engine.Current.Scenes.Add(new Node("Record")).Add(new RecordTest());

    public string GetWin() => win;
    public string GetLose() => lose;
    public string GetDis() => dis;

    /// <summary>Posts "win" or "lose" for a player; the callback, when given, hears whether the record came back.</summary>
    public Routine Upload(string nickName, string info, Action<bool>? done = null) =>
        StartRoutine(Request(UpdatePage, [("Game", gameTitle), ("Name", nickName), ("Info", info)], done, stores: done is not null,
            "Form upload complete!"));

    /// <summary>Reads a player's record into <see cref="win"/>, <see cref="lose"/> and <see cref="dis"/>.</summary>
    public Routine Download(string nickName, Action<bool>? done = null) =>
        StartRoutine(Request(ReadPage, [("Game", gameTitle), ("Name", nickName)], done, stores: true, "Form download complete!"));

    protected override void OnCreate() => this.ClaimAndKeep(ref _instance);

    IEnumerable<Wait> Request(string page, (string, string)[] fields, Action<bool>? done, bool stores, string complete)
    {
        var reply = Engine.Web.Post(page, fields);
        foreach (var wait in WebWaits.Until(reply)) yield return wait;
        bool read = Read(reply.Result, stores, done is null ? complete : null);
        done?.Invoke(read);
    }

    bool Read(WebReply reply, bool stores, string? complete)
    {
        var record = reply.IsSuccess ? RecordLine.Parse(reply.Text) : null;
        if (record is null)
        {
            Log.Failure(reply.ReachedHost, reply.Error ?? $"The record page's reply has fewer than four fields: {reply.Text}");
            return false;
        }
        if (complete is not null) Log.Info(complete);
        Log.Info(record.ToString());
        if (stores) (win, lose, dis) = (record.Win, record.Lose, record.Dis);
        return true;
    }
}
