using Baseball.Platform.Graphics;
using Baseball.Platform.Lan;
using Baseball.Platform.Routines;

namespace Baseball.Game.Online;

/// <summary>
/// On a player object of a game on the local network: streams the player's head and hand to the other machine, which puts the
/// opponent's figure there, and carries a twin of every match message.
/// </summary>
public sealed partial class InsideNetworkRPC : NetworkBehaviour
{
    public NetState netState;

    /// <summary>Where the local head, bat and pitching hand are found in the scene.</summary>
    public string headPath = "Player/Head", batPath = "Player/BatData", handPath = "Player/HandController0";

    /// <summary>The figures of the two teams, of which the other team's is shown.</summary>
    public string blueFigure = "GameSetting/Multi/BLUE", redFigure = "GameSetting/Multi/RED";

    public Node?[] PlayerTransform = [], MoveCharacter = [];
    public MovePosRot[] MyPosRot = [], OtherPosRot = [];
    public Vector3 OtherHeadAmend, OtherRightAmend;
    public CsGameData gConfig = null!;
    NetworkInterpolation? smoothing;

    protected override void OnCreate()
    {
        gConfig = CsGameData.instance;
        PlayerTransform = [Scenes.Find(headPath), Scenes.Find(gConfig._state == Role.Batting ? batPath : handPath)];
        MyPosRot = new MovePosRot[PlayerTransform.Length];
        OtherPosRot = new MovePosRot[PlayerTransform.Length];
    }

    protected override void OnStart()
    {
        if (IsLocalPlayer) BaseballManager.SetInsideNerManagerAndEvent(this);
        else
        {
            BindFigure();
            StartRoutine(FirstDelayFade(FadeDelay));
        }
        netState = NetStates.OfScene;
    }

    /// <summary>
    /// The other team's figure takes his head and hand. He pitches while this player bats, so it holds no bat then; while this
    /// player pitches it bats, and its head's target goes. Without a team, no figure.
    /// </summary>
    void BindFigure()
    {
        if (!gConfig._blueTeam && !gConfig._redTeam) return;
        var (shown, hidden) = gConfig._blueTeam ? (redFigure, blueFigure) : (blueFigure, redFigure);
        if (Scenes.Find(hidden) is { } other) other.IsActive = false;
        if (Scenes.Find(shown) is not { } figure) return;
        figure.IsActive = true;
        MoveCharacter = [figure.Find("Data/Head"), figure.Find("Data/Right")];
        string goes = gConfig._state == Role.Batting ? "Data/Right/RightRot/RightTarget/BAT" : "Data/Head/HeadRot/LeftHeadTarget";
        if (figure.Find(goes) is { } part) part.IsActive = false;
        // The smoothed stream moves the figure where the object carries one, once it is heard.
        if (Node.TryGet<NetworkInterpolation>() is { } smooth) (smoothing = smooth).Follow(MoveCharacter);
    }

    /// <summary>The black before this player's eyes, on his own player object, lifts once the other player is there.</summary>
    public const string FadeVeil = "Player/Head/FadeInOutBlack";

    const float FadeDelay = 1.5f;

    IEnumerable<Wait> FirstDelayFade(float time)
    {
        yield return YieldInstructionCache.WaitForSeconds(time);
        if (Lan.LocalPlayer?.Node.Find(FadeVeil) is not { } veil) yield break;
        veil.IsActive = true;
        veil.Get<MeshRenderer>().OwnMaterial().Color = Color.Black;
        StartRoutine(ViewFade.FadeOutBlackCorou(veil, 1));
    }

    public void SetNetworkingState(int stateNum) => netState = NetStates.FromNumber(stateNum) ?? netState;

    /// <summary>An object switched off before it has found its transport is switched on again: it has yet to stream.</summary>
    protected override void OnDisable() => NetStates.KeepOn(Node, netState, nameof(InsideNetworkRPC));
}
