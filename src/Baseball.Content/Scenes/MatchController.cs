/*
 * Fills one BaseballSingle with the nodes, components and labels that a match needs, so that the
 * rules need not search the scene for these. Build takes them from the rig, the park, the setting
 * and the screen links gathered in Parts; Starter uses the same Parts to make the node that starts
 * the stage. Much is found by node name, by component type or by place among children, so renaming
 * or reordering nodes elsewhere can break the links here. The scene must be put together before
 * either method is called.
 */
using Baseball.Content.Effects;
using Baseball.Content.Props;
using Baseball.Content.Figures;
using Baseball.Content.Screens;
using Baseball.Content.Sounds;
using Baseball.Game.Field.Bat;
using Baseball.Game.Field.Battery;
using Baseball.Game.Match;
using Baseball.Platform.Animation;
using Baseball.Platform.Audio;
using Baseball.Platform.Physics;
using Baseball.Platform.UI;
using Baseball.Game.Field;
using Baseball.Game.Field.Ball;
using Baseball.Game.Online.Cloud;

namespace Baseball.Content.Scenes;

/// <summary>Links the match controller to the scene's players, marks and displays.</summary>
static class MatchController
{
    /// <summary>
    /// Share and Batter also lie within Setting, which is why Build reaches some things by a path
    /// from Setting and others directly. Bat is the follower component, not its node: Build takes
    /// Bat.Node where the controller wants the node. Setting must already hold its "PlayerOffense"
    /// and "Multi" branches.
    /// </summary>
    public sealed record Parts(
        Node Rig, Node Park, Node Setting, Node Share, Node Batter, CbatFollower Bat, MatchScreens.Links Screens, SelectorRing.Links Ring, Node NextBatter, Node OnDeck);

    /// <summary>
    /// The component comes back unattached, and the caller adds it to the setting. An indexer
    /// follows a path from the node, while Tree().First searches at any depth and takes the first
    /// match. First throws when nothing matches, so a missing name stops the building of the scene,
    /// not a later moment of play.
    /// </summary>
    public static BaseballSingle Build(Parts parts)
    {
        // The marks in share come from FieldMarks.Build, whose order of points becomes the order
        // of the controller's arrays: HomerunCheckTrs gets the late end at z 51.1, the early end
        // at 48.9, then the perfect moment at 50.
        var (share, ui, result) = (parts.Share, parts.Screens, parts.Screens.Result);
        // On these boards the controller's "Score" means distance: Distances fills
        // RankingScoreParent, and HomeRuns fills RankingHomerunParent. Swapping them would still
        // compile.
        var boards = result.Boards;
        // Player1_Name and Player2_Name each join a label of the count board to one of the score
        // panel, so both must be kept up to date together.
        var (count, pitch, end) = (ui.Count, ui.Pitch, ui.WinLose);
        // Kept in a variable because two fields need it: the popup itself, and the last Label
        // beneath it as the count. A label added after that one would be taken for the count
        // instead.
        var away = parts.Setting.Tree().First(node => node.Name == "FocusPopupUI");
        // Several picks rest on order. The rig has a second camera, ScopeCam, so First gives the
        // player's view only because the head is put before it under "Tilt". PlayerHandImage is
        // the first child of "RightHand", the pitching hand, ahead of the rays. Some nodes fill
        // more than one field, so a change made through one shows in the others: StrikeZone is
        // also OutAniOnOff, and the batter stands in both places of InitAIHitterObj.
        return new BaseballSingle
        {
            PlayerObject = parts.Rig[PlayerRig.Path.Split('/')[1]],
            CatcherGlove = share["CatcherGlove"], FollowBallFt = ui.HitDistance, FollowBallFtParent = ui.HitDistanceParent,
            TotalFeet = ui.Counts.Distance, LifeCount = ui.Counts.BallsLeft, LevelUI = ui.Counts.Level, HomerunCount = ui.Counts.HomeRuns,
            CommercialScreen = [.. Enumerable.Range(0, 4).Select(i => parts.Park.Tree().First(n => n.Name == $"Screen{i}"))],
            FoulLine = [.. share["FoulLine"].Children], gParticle = parts.Setting.Get<CsParticle>(),
            gSound = parts.Setting.Get<CsSound>(), Sound = parts.Setting.Get<AudioSource>(),
            HomerunCheckTrs = [.. share["HomerunCheckTrs"].Children], BallPrefab = PitchedBall.Template, projectileParticle = BallEffects.projectileParticle, PowerBatPF = FireEffects.PowerBatPF,
            EndPoint = share["EndPoint"], PlayerEndPoint = share["PlayerEndPoint"], ObjCircle = share["TargetAimCircle"], BatParent = Cast.BatParent(parts.Batter),
            // The batter is made for the side that he bats from, so his one holder is also the left-handed batter's.
            LeftBat = Cast.BatParent(parts.Batter), TrackerBat = parts.Rig.Tree().First(node => node.Name == "BatMount"), Catcher = share["Catcher"].FindBelow<BoxCollider>().First().Node,
            CatcherParent = share["Catcher"],
            SignPoint = share["SignPoint"], StrikeZone = share["StrikeZone"], FireBallPower = parts.Setting["PlayerOffense/FireBallPower"],
            InitAIHitterObj = [parts.Batter, parts.Batter], AdviceObj = ui.SwingHelp, AICatcher = share.FindBelow<AICatcher>().First(), Referee = share["Referee"].Get<CsReferee>(), gBat = parts.Bat,
            UI_Common = ui.Common, MissionUI = ui.Missions, EndUI = ui.End, WinUI = result.WinUI, WinUI_5Lv = result.WinUI_5Lv,
            LoseUI = result.LoseUI, StopUI = ui.Menu, StopOnOffBall = ui.MenuButton, HelpUI_Swing = ui.SwingHelp,
            MissionDistance = [ui.Goals[0], ui.Counts.DistanceGoal], MissionHomerun = [ui.Goals[1], ui.Counts.HomeRunGoal], DistanceResultObj = result.Distances,
            HomerunResultObj = result.HomeRuns, StampUI = result.Stamps,
            RankingScoreParent = boards.Distances, RankingHomerunParent = boards.HomeRuns, ScoreRankBoard = boards.DistanceBoard,
            HomerunRankBoard = boards.HomeRunBoard, YourScore = boards.YourScore, YourHomerun = boards.YourHomerun,
            YourScoreRanking = boards.YourScoreRanking, YourHomerunRanking = boards.YourHomerunRanking, BestScore = boards.BestScore,
            UserCurScore = boards.UserCurScore, UserCurScoreRank = boards.UserCurScoreRank, UserCurHomerun = boards.UserCurHomerun,
            UserCurHomerunRank = boards.UserCurHomerunRank,
            PlayerName = Words.In("You", "나", "我"),
            ComputerHitter = parts.Batter.Get<AIHitter>(), BallTracker = parts.Setting.FindBelow<CsBallTrack>().First(),
            SBO_BaseHome = share["SBO_BaseHome"], CrashBall = parts.Setting.Tree().First(node => node.Name == "CrashBall"),
            BaseBCR = [share["Referee"].Get<CsReferee>(), .. share["BaseBCR"].FindBelow<CsReferee>()],
            Offense = parts.Bat.Node, Defense = share["Fielders"], PlayerBatImage = Cast.BatParent(parts.Batter),
            PlayerHandImage = parts.Rig.Tree().First(node => node.Name == "RightHand").Children[0],
            DummyText = parts.Setting[DeveloperReadout.Path].Get<Label>(), PointsText = PitchPointsText.Template,
            SeeView = parts.Setting["SeeView"], RigCamera = parts.Rig.FindBelow<Camera>().First(), VRCamera = parts.Rig.FindBelow<Camera>().First().Node,
            Right_Ray = parts.Rig.FindBelow<Game.Field.Rig.HandRayActive>().First().RightRay,
            Head_Ray = parts.Rig.Tree().First(node => node.Name == "Head_Ray"),
            // A count match's board, the pitcher's panel, and the score and result panels.
            WorldCanvasUI = count.Board, ThImage = count.Halves, Player1_Score = count.OwnRuns, Player2_Score = count.OtherRuns,
            Strike_Obj = [count.Strikes], Ball_Obj = [count.Balls], OutUI = count.Outs, BaseOnUI = count.Bases,
            ThrowUI = pitch.Panel, FireballButton = pitch.FireballButton, HelpUI_Throw = pitch.Help, UIBall = pitch.Ball,
            UIBall_Fire = pitch.Fireball, TouchTrail = pitch.Trail, UIBallSelect = parts.Ring.Ring, HelpUI_Hand = pitch.HandHelp, HitterOutAni = parts.NextBatter,
            OutAniOnOff = share["StrikeZone"], OutAniOnOffChar = parts.OnDeck,
            ScorePanel_UI = ui.ScorePanel, ScorePanel_UI_Master = ui.PanelOwnRuns, ScorePanel_UI_Entry = ui.PanelOtherRuns,
            ScorePanel_UI_First = ui.PanelHalves[0], ScorePanel_UI_Second = ui.PanelHalves[1],
            Player1_Name = [count.OwnName, ui.PanelOwnName], Player2_Name = [count.OtherName, ui.PanelOtherName], OpponentNames = [end.OtherName],
            WinLoseUI = end.Panel, WinLose = end.Score, WinLoseDraw = end.Results, MultiObj = parts.Setting["Multi"], CalledGame = end.CalledGame, SBONextButton = end.Next, SBOReButton = end.Retry,
            gRPCManager = parts.Setting.FindBelow<RPCManager>().First(), MultiBallSlow = parts.Setting.FindBelow<TrackSlow>().First(),
            SlowFire = BallEffects.FollowFire,
            MultiHitter = parts.Setting[Lineup.OpponentBatter], MultiPitcher = parts.Setting[Lineup.OpponentPitcher],
            MultiPitcherHand = parts.Setting[Lineup.OpponentPitcher].FindBelow<Animator>().First(),
            MultiBallImage = parts.Setting[Lineup.OpponentPitcher].Tree().First(node => node.Name == Lineup.HeldBall),
            DisconnectLog = parts.Setting.Tree().First(node => node.Name == "DisconnectLog"),
            FocusPopupUI = away, FocusPopupCount = away.FindBelow<Label>().Last(),
            SBOEndButton = end.Lobby, MultiEndButton = end.MultiEnd, FadeObj = end.Fade,
            ScoreBoards = [.. new[] { "Player1", "Player2" }.Select(line => parts.Park.Tree().First(node => node.Name == line).Get<ScoreBoardCtrl>())],
        };
    }

    /// <summary>The button over the missions that starts the stage.</summary>
    public static Node Starter(Parts parts) => new(nameof(JIPManager), new AudioSource().As(out var sound), new JIPManager
    {
        ClearMissionUI = parts.Screens.Missions, HelpUI = parts.Screens.SwingHelp, Sound = sound, PlayBall = SoundClips.CrowdCheer,
        gBat = parts.Bat,
    });
}
