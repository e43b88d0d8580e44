using Baseball.Platform.Animation;
using Baseball.Game.Lobby.Adverts;
using Baseball.Game.Field.Defence;
using Baseball.Game.Match.Derby;
using Baseball.Platform.Routines;

namespace Baseball.Game.Match;

// The start of a match: the role is swapped, and the derby's player is put at the plate with his bat and missions.
public sealed partial class BaseballSingle
{
    static readonly Vector3 BattingSpot = new(0.03f, 4, 60.13f);
    const float BatScale = 3.2f;

    protected override void OnCreate()
    {
        gConfig = CsGameData.instance;
        gDefManager = Node.Get<DefenderManager>();
    }

    protected override void OnStart()
    {
        _gravity = -gConfig._gravity;
        MainBase = Scenes.Find("___Share/Base")!;
        for (int i = 0; i < Base.Length; i++) Base[i] = MainBase[$"Base{i}"].Position;
        _lifeGameCount = DerbyStage.Balls;
        TakeTheBatter();
        if (gConfig._scenePlace == ScenePlace.Derby) PlayerState();
        else CountSetUp();
        if (gConfig._instdeNetwork) Online.LAN_SupportManager.instance?.PlayerSpawn();
        LifeCount.Text = $" x {_lifeGameCount}";
        AdsManager.GetInstance.Call_RequestInterstitial();
    }

    void TakeTheBatter()
    {
        var batter = InitAIHitterObj[gConfig._scenePlace == ScenePlace.Derby ? 0 : 1];
        batter.IsActive = true;
        AIHitter = batter.Get<Animator>();
    }

    void PlayerState()
    {
        ChainModePlayerState();
        // The derby is played alone.
        MultiObj.IsActive = false;
        gDefManager.DefenderStateChange(gConfig._state);
        gBat.SetSphereActive(false);
        BatDataSet();
        BackToThePlate();
        MissionDisHome();
        LevelUI.Text = $"{gConfig._curDifficult + 1} Lv";
        BallPattern = DerbyStage.BallPatternCreate(_lifeGameCount, gConfig._curDifficult, Random);
        (MissionUI.IsActive, EndUI.IsActive) = (true, false);
        StartRoutine(StartDelay());
    }

    /// <summary>The pitcher's hand is found once his figure stands.</summary>
    IEnumerable<Wait> StartDelay()
    {
        yield return YieldInstructionCache.WaitForSeconds(0.2f);
        BallStartPoint = Scenes.Find("PlayerOffense/BM_Parent")!.Tree().First(node => node.Name == "BallStart");
    }

    /// <summary>The chosen bat, in the batter's hands.</summary>
    void BatDataSet()
    {
        int bat = GameDataCtrl.instance.Exists() ? GameDataCtrl.instance.GetRacketNum() + 1 : 1;
        foreach (var held in BatParent.Children.ToList()) held.Destroy();
        var made = Resources.Load<Template>($"Bats/Set{bat}").Instantiate(BatParent).Turned(0, 180, 0);
        made.LocalScale *= BatScale;
        if (made.TryGet<CsBatState>() is { } state) gConfig.BatData._type = state.Type;
    }

    void BackToThePlate()
    {
        TimingPos();
        SetVisibleCatch(false);
        SetVisibleUmpire(false);
    }

    /// <summary>The player stands in the box, facing the pitcher, where he times his swing.</summary>
    public void TimingPos() => PlayerObject.At(BattingSpot).Turned(0, 180, 0);

    /// <summary>The catcher stands between the batting view and the plate, so he is hidden while the player bats.</summary>
    public void SetVisibleCatch(bool visible) => ShowFigures(CatcherParent, visible);

    /// <summary>So does the plate umpire, behind him.</summary>
    void SetVisibleUmpire(bool visible) => ShowFigures(Referee.Node, visible);

    static void ShowFigures(Node figures, bool visible)
    {
        foreach (var part in figures.FindBelow<CsCharData>().SelectMany(figure => figure.Parts)) part.IsActive = visible;
    }

    /// <summary>Whether the view stood at the plate at the end of the last frame; nothing before the first.</summary>
    bool? viewAtThePlate;

    /// <summary>
    /// The catcher and the plate umpire are seen from everywhere but the batting view: from the mound, from the view that
    /// runs with the play or flies after the ball, and from over the park at the change of sides.
    /// </summary>
    protected override void OnLateFrame()
    {
        bool atThePlate = Vector3.Distance(PlayerObject.Position, BattingSpot) < AtThePlateWithin;
        if (atThePlate == viewAtThePlate) return;
        viewAtThePlate = atThePlate;
        SetVisibleCatch(!atThePlate);
        SetVisibleUmpire(!atThePlate);
    }

    const float AtThePlateWithin = 1;

    public void MissionDisHome()
    {
        (_missionTotalFeet, _missionTotalHomerun) = (DerbyStage.MissionDistance, DerbyStage.MissionHomeRuns(gConfig._curDifficult));
        for (int i = 0; i < MissionDistance.Length; i++)
            MissionDistance[i].Text = i < 2 ? $"{_missionTotalFeet} m" : $"{_missionTotalFeet}";
        foreach (var text in MissionHomerun) text.Text = $"{_missionTotalHomerun}";
    }
}
