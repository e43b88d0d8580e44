using Baseball.Platform.Graphics;
using Baseball.Platform.Rooms;
using Baseball.Platform.Routines;
using Baseball.Protocol;

namespace Baseball.Game.Online.Cloud;

/// <summary>
/// The networked avatar of a player in a room. The owner's object streams his head and right hand, and fades his view in from
/// black; the other side's copy puts the opponent's figure there every frame, gives it the bat he chose and dresses it in his
/// team's colours. The own object notices the opponent's leaving.
/// </summary>
public sealed class CloudPlayerData : Component, INetworkCreated, INetworkStreamed, IRoomCallbacks
{
    public const string OwnName = " - ME", OtherName = " - OTHER";
    const string Multi = "GameSetting/Multi/", Pitcher = Multi + "OtherCharacter_Pitcher", Hitter = Multi + "OtherCharacter_Hitter";
    const string HeadBone = "/Robot_Other/" + TeamUniforms.HeadBone;
    static readonly string[] Hats = ["CAP_LOW", "HELMET_LOW"];

    /// <summary>The black in front of the player's eyes while the match sets up, and what the scene shows meanwhile.</summary>
    public const string ViewVeil = "Camera/New Sprite", Waiting = Multi + "RPCManager/CreateTest";

    /// <summary>The room property under which each slot publishes the bat it chose.</summary>
    public const string BatProperty = "USE_BAT_DATA", BatTypeProperty = "USE_BAT_TYPE";

    public CsGameData gConfig = null!;
    public NetworkView pView = null!;
    public string cNAME = "", cBatData = "";
    public int cID, cUseBatId, cUseBatType;

    /// <summary>On the owner: what follows the local player's head and right hand.</summary>
    public string headPath = "", rightPath = "";

    /// <summary>
    /// On the owner at bat, when the scene has them: his batter figure's head and the hand on its bat. On a screen the view
    /// looks over that figure from behind the plate, and it is the figure's body that swings, so it is what the other sees.
    /// </summary>
    public string batterHeadPath = "", batterRightPath = "";
    public Node? SendHeadTarget, SendRightTarget;

    public Vector3 OtherHeadPos, OtherHeadAngle, OtherRightPos, OtherRightAngle, OtherHeadAmend, OtherRightAmend;
    public Node? OtherObj, OtherHead, OtherRight, OtherLeft;

    public bool IsOwn => pView is { IsMine: true } && Node.Name == OwnName;

    RoomClient Client => Engine.Rooms;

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
        if (me) (SendHeadTarget, SendRightTarget) = gConfig._state == Role.Batting && Scenes.Find(batterRightPath) is { } grip
            ? (Scenes.Find(batterHeadPath), grip)
            : (Scenes.Find(headPath), Scenes.Find(rightPath));
        StartRoutine(NextFrameSet(me));
    }

    IEnumerable<Wait> NextFrameSet(bool me)
    {
        yield return YieldInstructionCache.WaitForSeconds(1);
        if (me)
        {
            StartRoutine(FirstDelayFade(1.5f));
            if (Scenes.Find(Waiting) is { } waiting) waiting.IsActive = false;
            yield break;
        }
        ReadBat();
        bool batting = gConfig._state == Role.Batting;
        var (shown, hidden) = batting ? (Pitcher, Hitter) : (Hitter, Pitcher);
        if (Scenes.Find(hidden) is { } other) other.IsActive = false;
        if (Scenes.Find(shown) is not { } figure) yield break;
        figure.IsActive = true;
        (OtherObj, OtherHead, OtherRight, OtherLeft) = (figure.Children[0], figure.Find("Data/Head"), figure.Find("Data/Right"), figure.Find("Data/Left"));
        if (!batting) CarryBat(figure);
        DressForTheHalf(Engine, gConfig._change);
    }

    /// <summary>
    /// The uniforms of the figures on the mound and at bat in a half: each side keeps its team's colours through both halves,
    /// the room's maker blue and the other red. Past the second half there are none, and the figures keep the scene's.
    /// </summary>
    public static (string Pitcher, string Hitter)? UniformsOf(int half) => half switch
    {
        0 => (TeamUniforms.Red, TeamUniforms.Blue),
        1 => (TeamUniforms.Blue, TeamUniforms.Red),
        _ => null,
    };

    /// <summary>Dresses the other player's two figures for a half, whether or not his avatar has come.</summary>
    public static void DressForTheHalf(Engine engine, int half)
    {
        if (UniformsOf(half) is not { } uniforms) return;
        Dress(engine, Pitcher, uniforms.Pitcher);
        Dress(engine, Hitter, uniforms.Hitter);
    }

    /// <summary>The cap and the helmet; the figure's shirt follows whichever hat it wears.</summary>
    static void Dress(Engine engine, string figure, string uniform)
    {
        var texture = engine.Resources.Load<Texture>(uniform);
        foreach (string hat in Hats)
            if (engine.Scenes.Find(figure + HeadBone + hat)?.TryGet<MeshRenderer>() is { } renderer) renderer.OwnMaterial().Texture = texture;
    }

    IEnumerable<Wait> FirstDelayFade(float time)
    {
        yield return YieldInstructionCache.WaitForSeconds(time);
        if (Scenes.Find(ViewVeil) is not { } veil) yield break;
        veil.Get<MeshRenderer>().OwnMaterial().Color = Color.Black;
        StartRoutine(ViewFade.FadeOutBlackCorou(veil, 1));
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
