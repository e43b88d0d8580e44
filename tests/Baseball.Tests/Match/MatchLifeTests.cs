using Baseball.Content.Scenes;
using Baseball.Game.Match;
using Baseball.Game.State;
using Baseball.Platform.Graphics;

namespace Baseball.Tests.Match;

/// <summary>The match scene's life in each mode: its start in the swapped role, its hub handlers, and the ways out of its end.</summary>
public class MatchLifeTests : TestGame
{
    static CsGameData State => CsGameData.instance;

    [Theory]
    // The derby waits for its start button; the computer's pitcher waits 1.4 s for the batter; in a room the other player pitches.
    [InlineData(ScenePlace.Derby, SceneType.SinglePlay, false, Role.Pitching, Role.Batting, false, false)]
    [InlineData(ScenePlace.CountMatch, SceneType.SinglePlay, false, Role.Batting, Role.Pitching, true, true)]
    [InlineData(ScenePlace.CountMatch, SceneType.SinglePlay, false, Role.Pitching, Role.Batting, false, true)]
    [InlineData(ScenePlace.CountMatch, SceneType.SinglePlay, true, Role.Pitching, Role.Batting, false, true)]
    [InlineData(ScenePlace.CountMatch, SceneType.CloudRoom, false, Role.Pitching, Role.Batting, true, true)]
    public void Each_mode_starts_in_the_swapped_role_and_lets_play_begin_when_its_pitcher_may(
        ScenePlace place, SceneType type, bool lan, Role stored, Role played, bool playAtOnce, bool playSoon)
    {
        (State._scenePlace, State._sceneType, State._instdeNetwork, State._state, State._change) = (place, type, lan, stored, 0);
        Load(MatchScene.Name);
        Frames(3);
        Assert.Equal((played, playAtOnce), (State._state, State._play));
        Seconds(1.5f);
        Assert.Equal(playSoon, State._play);
    }

    /// <summary>The catcher and the plate umpire stand between the batting view and the plate; from anywhere else they are seen.</summary>
    [Theory]
    [InlineData(ScenePlace.Derby, Role.Pitching, false)]
    [InlineData(ScenePlace.CountMatch, Role.Pitching, false)]
    [InlineData(ScenePlace.CountMatch, Role.Batting, true)]
    public void Behind_the_plate_is_seen_from_everywhere_but_the_batting_view(ScenePlace place, Role stored, bool fromTheMound)
    {
        (State._scenePlace, State._sceneType, State._instdeNetwork, State._state, State._change) = (place, SceneType.SinglePlay, false, stored, 0);
        Load(MatchScene.Name);
        Frames(3);
        bool Seen(string figure) => Find($"GameSetting/___Share/{figure}").FindBelow<CsCharData>().SelectMany(one => one.Parts).All(part => part.IsActive);
        Assert.Equal((fromTheMound, fromTheMound), (Seen("Catcher"), Seen("Referee")));
        if (fromTheMound) return;
        Find("GameSetting").Get<BaseballSingle>().PlayerObject.Position += new Vector3(0, 0, -20);
        Frames(1);
        Assert.True(Seen("Catcher") && Seen("Referee"), "The view has left the plate.");
    }

    /// <summary>The hub's handlers that belong to the match controller.</summary>
    static string[] Heard() => [.. typeof(BaseballManager).GetEvents()
        .Where(signal => HandlersOf(signal.EventHandlerType!)?.GetInvocationList().Any(handler => handler.Target is BaseballSingle) == true)
        .Select(signal => signal.Name)];

    /// <summary>The handlers that an event of the hub holds in the engine in use.</summary>
    static Delegate? HandlersOf(Type type) => (Delegate?)typeof(BaseballManager).Assembly.GetType("Baseball.Game.State.Handlers`1")!
        .MakeGenericType(type).GetProperty("Of")!.GetValue(null);

    /// <summary>What the match controller hears in every mode, one handler each.</summary>
    static readonly string[] AlwaysHeard =
    [
        "onStartGame", "onCreateBall", "onBallSpeed", "onSetBallRigid", "onBallRevise", "onParticleEffect", "onCatcherMovement",
        "onCatcherIdle", "onCatcherTakeAimBall", "onHitPartcileAndSound", "onThrowBallDecide", "onFlyBallCatch", "onBallCatch",
        "onStartDefence", "onDefenderPosReset", "onTempFun", "onThrowSound", "onThrowBallResizing", "onPongStartDefence",
        "onCatcherSetLookAt", "onCBatLayerBack", "onThrowUIBack", "onSBO_FoulFunc", "onSBO_ThrowBallDecide", "onSBO_DefenderPosReset",
        "onSBO_HitMovingReset", "onSBO_HitterTwoRunDecide", "onSBO_HitterNoRun", "onSBO_HitRealOut", "onSbo_CallThrowFunDump",
        "onSbo_CameraMoveStop", "onSBO_FootEffect", "onSBO_SlowRotation", "onSBO_AiHitter", "onDeviceCheck", "onSboMulti_CreatePF",
        "onSboMulti_Hitter_Hit", "onSboMulti_Catcher_Ball", "onSboMulti_ThrowOutBall", "onSBOMulti_DestroyBall",
        "onSboMulti_Pitcher_Ready", "onSboMulti_Pitcher_ThrowBall", "onSboMulti_SignSetPosition", "onSboMulti_SignCrush",
        "onSboBallAdvance", "onHitterHomerun", "onRealBallEnable", "onBaseBCRMotion", "onRPC_Phone_Throw", "onRPC_Phone_Swing",
        "onResetData", "onSetInsideNerManagerAndEvent",
    ];

    /// <summary>What it hears besides in a count match off the local network, where the other player's messages come by the room.</summary>
    static readonly string[] HeardFromTheRoom =
        ["onRPC_Time_Check", "onResultHitAndPlay", "onResultGet", "onTrackBallSlow", "onCloudHitVelocity", "onOtherDisconnect"];

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    // The mode may change before the scene goes (the local network's pairing sets it, the hand's ray clears it).
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Leaving_the_match_lets_go_of_every_handler_that_it_took(bool lan, bool changedOnTheWay)
    {
        (State._scenePlace, State._sceneType, State._instdeNetwork, State._state) = (ScenePlace.CountMatch, SceneType.SinglePlay, lan, Role.Batting);
        Load(MatchScene.Name);
        Frames(3);
        string[] expected = lan ? AlwaysHeard : [.. AlwaysHeard, .. HeardFromTheRoom];
        Assert.Equal(expected.Order(), Heard().Order());
        if (changedOnTheWay) State._instdeNetwork = !lan;
        Load(LobbyScene.Name);
        Frames(3);
        Assert.Empty(Heard());
    }

    /// <summary>
    /// In a room the other player's figure stands where he plays from the start of each half, dressed in his team's colours,
    /// before his first pose arrives; and it leaves the field with him.
    /// </summary>
    [Theory]
    [InlineData(Role.Pitching, 0, "OtherCharacter_Pitcher", "OtherCharacter_Hitter", "MAN01_RE_UNIFORMS/3")]
    [InlineData(Role.Batting, 1, "OtherCharacter_Hitter", "OtherCharacter_Pitcher", "MAN01_RE_UNIFORMS/3")]
    [InlineData(Role.Batting, 0, "OtherCharacter_Hitter", "OtherCharacter_Pitcher", "MAN01_RE_UNIFORMS/5")]
    public void In_a_room_the_other_players_figure_stands_where_he_plays_and_leaves_with_him(
        Role stored, int half, string shown, string hidden, string uniform)
    {
        (State._scenePlace, State._sceneType, State._instdeNetwork, State._state, State._change) =
            (ScenePlace.CountMatch, SceneType.CloudRoom, false, stored, half);
        Load(MatchScene.Name);
        var (figure, other) = (Find("GameSetting/Multi/" + shown), Find("GameSetting/Multi/" + hidden));
        Assert.False(figure.IsActive);
        Seconds(0.4f);
        Assert.True(figure.IsActive && !other.IsActive, "He is seen where he plays, and only there.");
        var cap = figure["Robot_Other/" + TeamUniforms.HeadBone + "CAP_LOW"].Get<MeshRenderer>().Materials[0].Texture;
        Assert.Same(Engine.Resources.Load<Texture>("Uniform/ZQ/" + uniform), cap);

        var match = Find("GameSetting").Get<BaseballSingle>();
        Assert.Equal((half == 0, half == 1), (match.ScorePanel_UI_First.IsActive, match.ScorePanel_UI_Second.IsActive));

        match.onOtherDisconnect();
        Frames(2);
        Assert.False(figure.IsActive || other.IsActive, "No frozen figure stays behind him.");
    }

    [Theory]
    [InlineData(SceneType.SinglePlay, false, "SBOReButton", "SBOEndButton")]
    [InlineData(SceneType.CloudRoom, false, "MultiEndButton")]
    // The other player left: the lobby follows by itself.
    [InlineData(SceneType.CloudRoom, true)]
    public void The_end_panel_offers_the_ways_out_of_its_mode(SceneType type, bool otherLeft, params string[] offered)
    {
        (State._scenePlace, State._sceneType, State._state, State._change) = (ScenePlace.CountMatch, type, Role.Pitching, 1);
        (State._sbo_HomeInPoint, State._otherHomeInPoint) = (0, 1);
        Load(MatchScene.Name);
        Frames(3);
        Find("GameSetting").Get<BaseballSingle>().EndGameUI(otherLeft);
        string[] buttons = ["SBONextButton", "SBOReButton", "SBOEndButton", "MultiEndButton"];
        Assert.Equal(offered, buttons.Where(button => Find($"WinLoseUI/{button}").IsActive));
    }

    /// <summary>The first half's end goes black just before the scene reloads, and the second half opens out of that black.</summary>
    [Fact]
    public void The_next_half_is_loaded_under_black_and_opens_out_of_it()
    {
        (State._scenePlace, State._sceneType, State._state, State._change) = (ScenePlace.CountMatch, SceneType.SinglePlay, Role.Pitching, 0);
        Load(MatchScene.Name);
        Seconds(3);
        var black = Baseball.Game.Lobby.CamFadeCtrl.instance!.blackImage;
        Assert.False(black.Node.IsActive);
        int loads = Engine.Scenes.Loads;
        var single = Engine.Scenes.Find<BaseballSingle>()!;
        single.StartRoutine(single.DelayChangeAttDef(2));
        Seconds(1.3f);
        Assert.False(black.Node.IsActive);
        Seconds(0.65f);
        Assert.Equal(loads, Engine.Scenes.Loads);
        Assert.True(black.Node.IsActive && black.Color.A > 0.9f, $"The view is at {black.Color.A} of black before the reload.");
        Seconds(0.2f);
        Assert.Equal((loads + 1, 1), (Engine.Scenes.Loads, State._change));
        Assert.True(Baseball.Game.Lobby.CamFadeCtrl.instance!.blackImage.Node.IsActive);
        Assert.Empty(TakeErrors());
    }
}
