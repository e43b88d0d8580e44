using Baseball.Platform.Rooms;
using Baseball.Platform.Routines;
using Baseball.Protocol;

namespace Baseball.Game.Online.Cloud;

/// <summary>
/// The networked avatar of a player in a room. The owner's object streams his head and right hand; the other side's copy puts
/// the opponent's figure there every frame and gives it the bat he chose. The own object notices the opponent's leaving.
/// </summary>
public sealed class CloudPlayerData : Component, INetworkCreated, INetworkStreamed, IRoomCallbacks
{
    public const string OwnName = " - ME", OtherName = " - OTHER";
    const string Multi = "GameSetting/Multi/", Pitcher = Multi + "OtherCharacter_Pitcher", Hitter = Multi + "OtherCharacter_Hitter";

    /// <summary>The room property under which each slot publishes the bat it chose.</summary>
    public const string BatProperty = "USE_BAT_DATA", BatTypeProperty = "USE_BAT_TYPE";

    public CsGameData gConfig = null!;
    public NetworkView pView = null!;
    public string cNAME = "", cBatData = "";
    public int cID, cUseBatId, cUseBatType;

    /// <summary>On the owner: what follows the local player's head and right hand.</summary>
    public string headPath = "", rightPath = "";
    public Node? SendHeadTarget, SendRightTarget;

    public Vector3 OtherHeadPos, OtherHeadAngle, OtherRightPos, OtherRightAngle, OtherHeadAmend, OtherRightAmend;
    public Node? OtherObj, OtherHead, OtherRight, OtherLeft;

    public bool IsOwn => pView is { IsMine: true } && Node.Name == OwnName;

    static RoomClient Client => Engine.Current.Rooms;

    protected override void OnCreate()
    {
        Node.Position = new(0, -5, 0);
        (pView, gConfig) = (Node.Get<NetworkView>(), CsGameData.instance);
        Client.SendRate = 60;
    }

    protected override void OnEnable() => Client.AddCallbackTarget(this);

    protected override void OnDisable() => Client.RemoveCallbackTarget(this);

    public void OnNetworkCreated(NetworkView view) => SetPlayer(view.IsMine);

    void SetPlayer(bool me)
    {
        (Node.Position, Node.Name) = me ? (new Vector3(1, 0, 0), cNAME + OwnName) : (new Vector3(-1, 0, 0), cNAME + OtherName);
        if (me) (SendHeadTarget, SendRightTarget) = (Scenes.Find(headPath), Scenes.Find(rightPath));
        StartRoutine(NextFrameSet(me));
    }

    IEnumerable<Wait> NextFrameSet(bool me)
    {
        yield return YieldInstructionCache.WaitForSeconds(1);
        if (me) yield break;
        ReadBat();
        bool batting = gConfig._state == Role.Batting;
        var (shown, hidden) = batting ? (Pitcher, Hitter) : (Hitter, Pitcher);
        if (Scenes.Find(hidden) is { } other) other.IsActive = false;
        if (Scenes.Find(shown) is not { } figure) yield break;
        figure.IsActive = true;
        (OtherObj, OtherHead, OtherRight, OtherLeft) = (figure.Children[0], figure.Find("Data/Head"), figure.Find("Data/Right"), figure.Find("Data/Left"));
        if (!batting) CarryBat(figure);
    }

    /// <summary>The bat that the other player chose in the lobby, as his slot published it.</summary>
    void ReadBat()
    {
        var properties = Client.Room?.Properties;
        int slot = gConfig._netMyCount == NetSlot.Master ? 2 : 1;
        if (properties?.GetValueOrDefault(BatProperty + slot) is int bat && MatchWire.IsBat(bat)) cUseBatId = bat;
        if (properties?.GetValueOrDefault(BatTypeProperty + slot) is int type && MatchWire.IsBat(type)) cUseBatType = type;
    }

    void CarryBat(Node figure)
    {
        if (figure.Find("Data/Right/RightRot/RightChild") is not { } hand) return;
        var bat = Resources.Load<Template>($"Bats/Set{cUseBatId + 1}").Instantiate(hand);
        (bat.LocalScale, bat.LocalPosition) = (bat.LocalScale * 3.4f, Vector3.Zero);
        bat.Turned(-20, 0, 0);
        gConfig._otherBatDataType = cUseBatType;
    }

    public void OnStreamWrite(WireWriter stream)
    {
        if (SendRightTarget is null || SendHeadTarget is null) return;
        stream.Vector(SendHeadTarget.Position);
        stream.Vector(SendHeadTarget.EulerAngles);
        stream.Vector(SendRightTarget.Position);
        stream.Vector(SendRightTarget.EulerAngles);
    }

    public void OnStreamRead(ref WireReader stream)
    {
        var (head, headAngle, right, rightAngle) = (stream.Vector(), stream.Vector(), stream.Vector(), stream.Vector());
        if (!new[] { head, headAngle, right, rightAngle }.All(MatchWire.IsFinite)) return;
        (OtherHeadPos, OtherHeadAngle, OtherRightPos, OtherRightAngle) = (head, headAngle, right, rightAngle);
    }

    /// <summary>The last pose received, as it came.</summary>
    protected override void OnFrame()
    {
        if (OtherObj is null) return;
        if (OtherHead is not null) (OtherHead.Position, OtherHead.EulerAngles) = (OtherHeadPos, OtherHeadAngle + OtherHeadAmend);
        if (OtherRight is not null) (OtherRight.Position, OtherRight.EulerAngles) = (OtherRightPos, OtherRightAngle + OtherRightAmend);
    }

    /// <summary>Only the own object watches, so the match hears of the leaving once.</summary>
    void IRoomCallbacks.OnPlayerLeft(RoomPlayer player)
    {
        if (Node.Name != OwnName) return;
        Log.Info($"{pView.IsMine} {Node.Name}");
        Log.Info("상대가 방을 나갔다.");
        StartRoutine(Left());
    }

    IEnumerable<Wait> Left()
    {
        yield return Wait.Frame;
        BaseballManager.OtherDisconnect();
        NetInGameManager.Ended = true;
        Client.LeaveRoom();
    }
}
