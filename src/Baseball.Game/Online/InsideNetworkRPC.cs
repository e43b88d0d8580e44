using Baseball.Platform.Lan;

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

    /// <summary>The opponent's two figures, of which the one that faces this player's role is shown.</summary>
    public string pitcherFigure = "GameSetting/Multi/OtherCharacter_Pitcher";
    public string batterFigure = "GameSetting/Multi/OtherCharacter_Hitter";

    public Node?[] PlayerTransform = [], MoveCharacter = [];
    public MovePosRot[] MyPosRot = [], OtherPosRot = [];
    public Vector3 OtherHeadAmend, OtherRightAmend;
    public CsGameData gConfig = null!;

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
        else BindFigure();
        netState = NetStates.OfScene;
    }

    /// <summary>The opponent pitches while this player bats, and bats while he pitches. Without a team, no figure.</summary>
    void BindFigure()
    {
        if (!gConfig._blueTeam && !gConfig._redTeam) return;
        bool batting = gConfig._state == Role.Batting;
        var (shown, hidden) = batting ? (pitcherFigure, batterFigure) : (batterFigure, pitcherFigure);
        if (Scenes.Find(hidden) is { } other) other.IsActive = false;
        if (Scenes.Find(shown) is not { } figure) return;
        figure.IsActive = true;
        MoveCharacter = [figure.Find("Data/Head"), figure.Find("Data/Right")];
    }

    public void SetNetworkingState(int stateNum) => netState = NetStates.FromNumber(stateNum) ?? netState;

    /// <summary>An object switched off before it has found its transport never streams.</summary>
    protected override void OnDisable()
    {
        if (netState == NetState.Null) Log.Info("InsideNetworkRPC : switched off before it started");
    }
}
