/*
 * Plays two-player matches between the real lobby and match scenes and a bare room client in the
 * same engine. IntoAWorldMatch makes the game the guest, who pitches first; IntoAFriendMatchAtBat
 * makes it the room's maker, who bats first. Afterwards a test adds a view with the match's id for
 * the partner and sends the calls his game would send, while PartnerLobby and PartnerMatch record
 * what comes back. The lobby view does not serve for the match, so the match view has to be added
 * once the match scene is up.
 */
using System.Globalization;
using Baseball.Content.Props;
using Baseball.Content.Rooms;
using Baseball.Content.Scenes;
using Baseball.Game;
using Baseball.Game.Lobby;
using Baseball.Game.Lobby.Ambience;
using Baseball.Game.Field.Ball;
using Baseball.Game.Field.Defence;
using Baseball.Game.Match;
using Baseball.Game.Match.Count;
using Baseball.Game.Online.Cloud;
using Baseball.Game.State;
using Baseball.Platform.Graphics;
using Baseball.Platform.Physics;
using Baseball.Platform.Rooms;
using Baseball.Platform.UI;
using Baseball.Protocol;

namespace Baseball.Tests.Rooms;

/// <summary>Answers the lobby's calls as the other player's lobby would.</summary>
public sealed class PartnerLobby : Component
{
    public List<string> Heard { get; } = [];

    [RemoteCall] public void onNet_LoadScene() => Heard.Add("load");

    [RemoteCall] public void onNet_HM(string nickname, string id) => Heard.Add($"hm {nickname}");
}

/// <summary>Hears the match's calls as the other player's match would.</summary>
public sealed class PartnerMatch : Component
{
    public List<Vector3[]> Readies { get; } = [];
    public List<Vector3[]> Throws { get; } = [];

    [RemoteCall] public void onNet_ReadyBall(Vector3[] Vec) => Readies.Add(Vec);

    [RemoteCall] public void onNet_ThrowBall(Vector3[] Vec) => Throws.Add(Vec);

    /// <summary>What the batting side told, in the order it came.</summary>
    public List<string> Told { get; } = [];

    [RemoteCall] public void onNet_SoundFun(int sound) => Told.Add($"sound {sound}");

    [RemoteCall] public void onNet_BallAdvance(int type) => Told.Add("advance");

    /// <summary>
    /// Notes the X of the second vector, which is all that the walk test compares.
    /// </summary>
    [RemoteCall] public void onNet_CatcherBall(Vector3[] Vec) => Told.Add($"catcher {Vec[1].X}");

    /// <summary>
    /// The eighth vector carries two flags, Y for a walk and Z for the catcher's call, each 1 when
    /// set.
    /// </summary>
    [RemoteCall] public void onNet_HitterResultData(Vector3[] Vec) => Told.Add($"end walk {Vec[7].Y} call {Vec[7].Z}");

    /// <summary>
    /// Cue 0 comes when the pitcher sets himself and cue 1 when he throws.
    /// </summary>
    [RemoteCall] public void onNet_Throw(int cue) => Told.Add($"cue {cue}");
}

/// <summary>The real lobby and match on one side, and a bare client of the room service playing the other player.</summary>
public sealed class CloudMatchTests : RoomTest
{
    /// <summary>
    /// The partner must wait in the same lobby that the game's world button searches, or the two
    /// would not meet.
    /// </summary>
    static readonly RoomLobby World = new(CloudNetworkManager.LobbyName, LobbyKind.Default);

    static LobbyMainUIManager Lobby => LobbyMainUIManager.GetInstance;

    /// <summary>The partner waits in a world room of his own, and the game's world button finds it and counts down to the match.</summary>
    (Player Partner, NetworkView View) IntoAWorldMatch(bool sendsName = true)
    {
        var partner = Connect("Partner");
        partner.Client.JoinLobby(World);
        // The partner makes the room before the game looks for one. That makes him its master, who
        // bats first, and the game the guest.
        partner.Client.CreateRoom("", new RoomOptions(2, PublishUserId: true), World);
        Until(() => partner.Client.InRoom);
        Load(LobbyScene.Name);
        // Gives the partner's client a view with the lobby's id, through which he can call the
        // real lobby and be called by it.
        var view = Add(new NetworkView { ViewId = RoomParts.LobbyView, Client = partner.Client }, new PartnerLobby()).Get<NetworkView>();
        Seconds(0.5f);
        Click(Find("Lobby/Canvas/Main/Card/World"));
        // The second test takes in the first: the game may carry another nickname, so whoever
        // enters will do.
        Until(() => partner.Heard.Contains("entered Player") || partner.Heard.Any(heard => heard.StartsWith("entered", StringComparison.Ordinal)));
        // The partner, as the room's master, starts the countdown. The call goes to All, so his
        // own PartnerLobby hears it too.
        view.Call("onNet_LoadScene", CallTarget.All);
        if (sendsName) view.Call("onNet_HM", CallTarget.Others, "Partner", "partner-id");
        Until(() => Lobby.text_Count.Text == "5");
        // The name's call and the countdown travel apart, so the name may land a moment after the count begins.
        if (sendsName) Until(() => Lobby.Nickname_You.Text == "Partner");
        else Assert.Equal("", Lobby.Nickname_You.Text);
        UntilScene(MatchScene.Name);
        return (partner, view);
    }

    /// <summary>A window put away stands the game still, but never in a room, whose other player would wait on it.</summary>
    [Fact]
    public void A_game_put_away_stands_still_alone_and_runs_on_in_a_room()
    {
        // Alone in the lobby there is nobody to keep waiting, so a pause stops the frames.
        Load(LobbyScene.Name);
        Engine.Pause(true);
        Assert.False(Engine.RunsFrames);
        Engine.Pause(false);
        IntoAWorldMatch();
        Engine.Pause(true);
        Assert.True(Engine.RunsFrames);
        // Ends the pause again, so that the engine is not left put away.
        Engine.Pause(false);
    }

    [Fact]
    public void The_world_button_joins_a_waiting_room_counts_down_and_plays_the_guest()
    {
        // Set to true beforehand, so that finding it false later shows that entering the match
        // cleared it.
        CsGameData.instance._otherSceneLoad = true;
        IntoAWorldMatch();
        var data = CsGameData.instance;
        Assert.Equal((ScenePlace.CountMatch, SceneType.CloudRoom, NetSlot.Guest, Role.Pitching), (data._scenePlace, data._sceneType, data._netMyCount, data._state));
        Assert.Equal("Partner", data.nickname_You);
        Assert.False(data._otherSceneLoad);
        // The first board belongs to the room's maker, which is the partner here.
        Assert.Equal("Partner", Find("Player1").Get<ScoreBoardCtrl>().nameText.Text);
    }

    /// <summary>A pitch sent before the batter's scene is there would be lost, and the match would hang on it.</summary>
    [Fact]
    public void The_pitcher_waits_for_the_batters_scene_before_offering_a_pitch()
    {
        var (partner, _) = IntoAWorldMatch();
        var view = Add(new NetworkView { ViewId = RoomParts.MatchView, Client = partner.Client }).Get<NetworkView>();
        // Long enough for a pitch to be offered, were the pitcher not waiting for word from the
        // other side.
        Seconds(3);
        Assert.False(Find("ThrowUI").IsActiveInScene);
        // The partner's word that his scene is there; the throwing panel may come up from now on.
        view.Call("onNet_CreatePF", CallTarget.Others);
        Until(() => Find("ThrowUI").IsActiveInScene);
    }

    /// <summary>The name's call may come after the match has loaded, when the lobby that would take it is gone.</summary>
    [Fact]
    public void The_boards_name_both_players_even_without_the_name_call()
    {
        IntoAWorldMatch(sendsName: false);
        Frames(2);
        string own = Engine.Rooms.Nickname;
        // Player1 is the room's maker and Player2 the guest. The partner sent no name call, so his
        // name has to come from the room itself.
        Assert.Equal(("Partner", own), (Find("Player1").Get<ScoreBoardCtrl>().nameText.Text, Find("Player2").Get<ScoreBoardCtrl>().nameText.Text));
        // Reads the first label at or below the node, which holds the name on these boards.
        string Caption(string path) => Find(path).FindBelow<Label>().First().Text;
        // The count board and the score panel put the room master first; the result names the other player.
        Assert.Equal(["Partner", own, "Partner", own], new[] { "CountUI/You", "CountUI/CPU", "ScorePanel_UI/You", "ScorePanel_UI/CPU" }.Select(Caption));
        // The result has more than one node named Side, and the last of them shows the other
        // player.
        Assert.Equal("Partner", Find("WinLoseUI").Children.Where(node => node.Name == "Side").Last().FindBelow<Label>().First().Text);
    }

    [Fact]
    public void The_other_player_leaving_shows_the_win_first_and_the_lobby_after()
    {
        var (partner, _) = IntoAWorldMatch();
        Seconds(1);
        partner.Client.LeaveRoom();
        Until(() => Find("DisconnectLog").IsActive);
        // The win and the notice are up together while the match scene is still loaded; the lobby
        // follows after.
        Assert.True(Find("WinLoseUI").IsActive);
        Assert.Equal(MatchScene.Name, Engine.Scenes.Current);
        UntilScene(LobbyScene.Name);
        Frames(2);
        // The lobby clears the match's slot, so that the local network's pairing hands out one anew.
        Assert.Equal(NetSlot.None, CsGameData.instance._netMyCount);
        Assert.Empty(TakeErrors());
    }

    /// <summary>This game never says that it looks away, but a changed one might: the match waits for it 20 s in all, no longer.</summary>
    [Fact]
    public void The_other_player_away_stops_the_match_and_after_twenty_seconds_in_all_it_is_this_players_win()
    {
        var (partner, _) = IntoAWorldMatch();
        var view = Add(new NetworkView { ViewId = RoomParts.MatchView, Client = partner.Client }).Get<NetworkView>();
        Seconds(1);
        // False says that he looks away, true that he is back.
        view.Call("onNet_RPC_Check", CallTarget.Others, false);
        Until(() => Find("FocusPopupUI").IsActive);
        // The match stands still at scale 0, yet the count in the popup has to run on, so it
        // cannot depend on scaled time.
        Assert.Equal(0, Engine.Time.Scale);
        Seconds(5);
        view.Call("onNet_RPC_Check", CallTarget.Others, true);
        Until(() => !Find("FocusPopupUI").IsActive);
        Assert.Equal(1, Engine.Time.Scale);

        view.Call("onNet_RPC_Check", CallTarget.Others, false);
        Until(() => Find("FocusPopupUI").IsActive);
        Seconds(10);
        // Five seconds away before, ten now: about five are left.
        Assert.InRange(int.Parse(Find("FocusPopupUI").FindBelow<Label>().Last().Text, CultureInfo.InvariantCulture), 3, 5);
        // 5 + 10 + 6 makes 21 seconds away, just over the 20 allowed in all. Had the count begun
        // anew at his return, only 16 would be spent and the match would still wait.
        Seconds(6);
        Assert.True(Find("DisconnectLog").IsActive && Find("WinLoseUI/Win").IsActive && !Find("FocusPopupUI").IsActive);
        // Time has to run again, or the result would hang on the screen and the lobby would not
        // come.
        Assert.Equal(1, Engine.Time.Scale);
        Seconds(3);
        UntilScene(LobbyScene.Name);
        Assert.False(Find("Lobby/Canvas/NetDisconnect").IsActive, "Leaving the room after the win is no lost connection.");
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void Losing_the_own_connection_goes_back_to_the_lobby_with_no_result()
    {
        IntoAWorldMatch();
        Seconds(1);
        // The clients are told nothing, so the loss shows only through silence. That is why the
        // wait below is up to 15 seconds.
        Server.Stop(tellClients: false);
        Until(() => Engine.Scenes.Current == LobbyScene.Name, seconds: 15);
        Frames(2);
        Assert.True(Find("Lobby/Canvas/NetDisconnect").IsActive);
        // A lost connection is no result, unlike the other player's leaving, which counts as a
        // win.
        Assert.False(CsGameData.instance.multiGameEnd);
    }

    /// <summary>
    /// True makes the whole server vanish without a word, and false makes just the partner leave.
    /// Both have to end in a lobby that can be used.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_room_that_breaks_up_in_the_countdown_leaves_a_working_lobby(bool serverGoes)
    {
        var partner = Connect("Partner");
        partner.Client.JoinLobby(World);
        partner.Client.CreateRoom("", new RoomOptions(2), World);
        Until(() => partner.Client.InRoom);
        Load(LobbyScene.Name);
        var view = Add(new NetworkView { ViewId = RoomParts.LobbyView, Client = partner.Client }, new PartnerLobby()).Get<NetworkView>();
        Seconds(0.5f);
        Click(Find("Lobby/Canvas/Main/Card/World"));
        Until(() => partner.Client.Room!.PlayerCount == 2);
        view.Call("onNet_LoadScene", CallTarget.All);
        // The break-up has to fall inside the countdown, so the test waits until the count has
        // really begun.
        Until(() => Lobby.IsCounting);
        if (serverGoes) Server.Stop(tellClients: false);
        else partner.Client.LeaveRoom();
        // A vanished server is noticed only when its silence has lasted, perhaps once the match has loaded.
        Until(() => !Engine.Rooms.InRoom && (!serverGoes || !Engine.Rooms.IsConnecting), seconds: 15);
        // Longer than the count of five, so a match that was still going to load has done so by
        // now, and the wait for the lobby covers the way back.
        Seconds(6);
        UntilScene(LobbyScene.Name);
        Assert.False(Engine.Rooms.InRoom);
        Assert.False(Find("Lobby/Canvas/Multi/Card/FullInfo").IsActive);
        var back = Find("Lobby/Canvas/Multi/Card/Back");
        // Which window is open depends on how the room broke up, so Back is clicked only where it
        // can be seen.
        if (back.IsActiveInScene) Click(back);
        Seconds(0.5f);
        Assert.True(Find("Lobby/Canvas/Main").IsActiveInScene);
        // Being in the lobby scene is not enough: opening another window shows that it still takes
        // clicks.
        Click(Find("Lobby/Canvas/Main/Card/Derby"));
        Seconds(0.5f);
        Assert.True(Find("Lobby/Canvas/Levels").IsActiveInScene);
    }

    [Fact]
    public void A_friend_code_makes_a_hidden_room_of_its_own_and_a_full_one_says_so()
    {
        // An open world room with a free place. The friend code must not land the game in it.
        var stranger = Connect("Stranger");
        stranger.Client.JoinLobby(World);
        stranger.Client.CreateRoom("", new RoomOptions(2), World);
        Until(() => stranger.Client.InRoom);
        Load(LobbyScene.Name);
        Seconds(0.5f);
        EnterCode("5678");
        Until(() => Engine.Rooms.InRoom);
        Assert.Equal("5678", Engine.Rooms.Room!.Name);
        // Hidden from the world button, so a friend's room cannot be filled by a stranger.
        Assert.False(Engine.Rooms.Room.IsVisible);
        // The stranger is still alone, so the code did make a room of its own.
        Assert.Equal(1, stranger.Client.Room!.PlayerCount);

        Engine.Rooms.LeaveRoom();
        var (first, second) = (Connect("First"), Connect("Second"));
        // Fills the room 1234 with two players, its full size, so the game's attempt to join has
        // to fail.
        first.Client.JoinOrCreateRoom("1234", new RoomOptions(2, IsVisible: false));
        Until(() => first.Client.InRoom);
        second.Client.JoinRoom("1234");
        Until(() => second.Client.InRoom);
        // EnterCode starts from the lobby's main screen, so the waiting window must be closed
        // first.
        Click(Find("Lobby/Canvas/FriendWait/Card/Back"));
        Seconds(0.5f);
        EnterCode("1234");
        Until(() => Find("Lobby/Canvas/Multi/Card/FullInfo").IsActive);
        Assert.False(Engine.Rooms.InRoom);
    }

    [Fact]
    public void The_pitching_side_sees_the_throws_and_the_runners_race_and_ends_on_the_batting_sides_field()
    {
        var (partner, _) = IntoAWorldMatch();
        Seconds(2);
        var batting = Add(new NetworkView { ViewId = RoomParts.MatchView, Client = partner.Client }).Get<NetworkView>();
        var (single, defence) = (Engine.Scenes.Find<BaseballSingle>()!, Engine.Scenes.Find<DefenderManager>()!);
        Vector3 Base(int number) => Find($"GameSetting/___Share/Base/Base{number}").Position;
        // A play that ends with one runner on first base. It sets up the double play without
        // playing a turn before it.
        batting.Call("onNet_HitterResultData", CallTarget.Others, (object)PlayEnd([new(1, false, false)], outs: 0));
        Until(() => defence.ListOffense.Count == 1);

        // A grounder to the shortstop, who throws to second for one out; the second baseman relays to first for the other.
        var ball = PitchedBall.Template.Instantiate(Base(4) + new Vector3(0, 1, -2), Quaternion.Identity).Get<Body>();
        // No pitch was thrown in this test, so the ball has to be handed to the match before a hit
        // can be replayed on it.
        single.onSetBallRigid(ball);
        // The direction from home plate to the shortstop with its height taken out, at a speed of
        // 30, so the ball goes straight at him along the ground.
        var toShort = Vector3.Normalize((defence.Defender[4].Node.Position - Base(4)) with { Y = 0 }) * 30;
        batting.Call("onNet_HitBall", CallTarget.Others, (object)MatchMessages.Hit(ball.Position, toShort, fenceHit: false));
        // The plan names the fielder at index 4 as the catcher, at the spot where he already
        // stands, so the ball and the plan agree.
        var plan = new ReturnDataClass { _catchID = 4, _firstCatchTime = 1.2f, FirstCatchPos = defence.Defender[4].Node.Position };
        var play = MatchMessages.Play(plan, ball.Position, toShort, fenceHit: false);
        MatchMessages.Race(play, new(2, 1, 2, 1, ThrowChoice.DoublePlay, 2.4f, 3.6f), (2, 1, 0), new(4.5f, 2.4f, 5.6f), 3, Vector3.Zero);
        MatchMessages.ExtraBases(play, [false, false]);
        batting.Call("onCall_HitSendResultData", CallTarget.Others, (object)play);
        // The runner from before and the batter, who has now become a runner as well.
        Until(() => defence.ListOffense.Count == 2);

        var (runner, batter) = (defence.ListOffense[0], defence.ListOffense[1]);
        float ballAtSecond = float.MaxValue, ballAtFirst = float.MaxValue;
        // Seven seconds at 60 frames each. The distances are taken frame by frame, because the
        // ball passes the bases and does not stay there.
        for (int frame = 0; frame < 60 * 7; frame++)
        {
            Frames();
            // The ball may be taken away before the time is up, and its position can no longer be
            // read then.
            if (!ball.Exists()) break;
            ballAtSecond = MathF.Min(ballAtSecond, Vector3.Distance(ball.Position with { Y = 0 }, Base(2)));
            // Counts the distance to first only after the ball has come within 5 of second. A ball
            // thrown straight to first would leave this at its largest value and fail, so the
            // order of the two throws is checked too.
            if (ballAtSecond < 5) ballAtFirst = MathF.Min(ballAtFirst, Vector3.Distance(ball.Position with { Y = 0 }, Base(1)));
        }
        Assert.True(ballAtSecond < 5 && ballAtFirst < 5, $"The ball came within {ballAtSecond} of second, then {ballAtFirst} of first.");
        // Heights are left out on both sides. The runner must have reached his base within 2,
        // while the batter, still on his way, is allowed 12.
        Assert.True(Vector3.Distance(runner.Node.Position with { Y = 0 }, Base(2)) < 2, $"The runner from first is at {runner.Node.Position}.");
        Assert.True(Vector3.Distance(batter.Node.Position with { Y = 0 }, Base(1)) < 12, $"The batter-runner is at {batter.Node.Position}.");

        batting.Call("onNet_BaseBCRMotion", CallTarget.Others, (object)MatchMessages.UmpireCall(2, isOut: true));
        // The runner at second is out and the batter safe at first, so the list goes from two to
        // one and the remaining runner is on base 1.
        batting.Call("onNet_HitterResultData", CallTarget.Others, (object)PlayEnd([new(2, true, false), new(1, false, false)], outs: 1));
        Until(() => defence.ListOffense.Count == 1);
        Assert.Equal([1], defence.ListOffense.Select(each => each._base));
        // The out comes from the count that the play's end carries.
        Assert.Equal((0, 0, 1), (single.SBOCount._strike, single.SBOCount._ball, single.SBOCount._out));
        Assert.Empty(TakeErrors());
    }

    /// <summary>
    /// Fills in a play without score, walk or catcher's call, so that a test states just the
    /// runners and the outs.
    /// </summary>
    static Vector3[] PlayEnd(MatchMessages.RunnerRow[] runners, int outs) =>
        MatchMessages.PlayEnd(runners, 0, new BaseballCount(0, 0, outs, 0, 0), 0, walk: false, catcherCall: false);

    /// <summary>
    /// Must start on the lobby's main screen. The half seconds let each window come up before its
    /// buttons are clicked.
    /// </summary>
    void EnterCode(string code)
    {
        Click(Find("Lobby/Canvas/Main/Card/Friend"));
        Seconds(0.5f);
        Click(Find("Lobby/Canvas/Multi/Card/FriendRoom"));
        Seconds(0.5f);
        foreach (char digit in code) Click(Find($"Lobby/Canvas/Keypad/Card/Keys/Digit{digit}"));
        Click(Find("Lobby/Canvas/Keypad/Card/Enter"));
    }

    const string Figures = "GameSetting/Multi/";
    /// <summary>
    /// The path from a figure to its head bone. It ends in a slash, so that the name of a cap or
    /// helmet can follow directly.
    /// </summary>
    const string HeadBone = "/Robot_Other/Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/Bip001 Head/";

    /// <summary>This game's own avatar, or its copy of the other player's.</summary>
    CloudPlayerData? Avatar(bool mine) => Engine.Scenes.Root.FindBelow<CloudPlayerData>()
        .FirstOrDefault(avatar => avatar.IsAlive && avatar.pView.Client == Engine.Rooms && avatar.pView.IsMine == mine);

    /// <summary>
    /// Caps and helmets wear their colour in the first material, unlike the body, whose uniform is
    /// checked in its second.
    /// </summary>
    Texture? Worn(string figure, string part) => Find(Figures + figure + HeadBone + part).Get<MeshRenderer>().Materials[0].Texture;

    [Fact]
    public void The_other_players_avatar_dresses_his_batter_in_his_colours_hands_him_his_bat_and_moves_him()
    {
        // The game is the guest, and pitches first to the room's maker.
        var (partner, _) = IntoAWorldMatch();
        // The key is the property's name with a 1 joined to it. The 4 stored here shows up below
        // as bat 5, so the stored value is one less than the bat's IDNumber.
        partner.Client.SetRoomProperties(new() { [CloudPlayerData.BatProperty + 1] = 4 });
        // Made through the partner's client, so this avatar is his own, and the game's client
        // makes a copy of it. Both live in one scene tree, which is why Avatar also compares the
        // client.
        var own = partner.Client.Create(CloudPfCreate.AvatarTemplate, Vector3.Zero, Quaternion.Identity).Get<CloudPlayerData>();
        Until(() => Avatar(mine: false) is not null);
        var copy = Avatar(mine: false)!;
        Assert.Equal(CloudPlayerData.OtherName, copy.Node.Name);
        Seconds(1.1f);

        var (hitter, pitcher) = (Find(Figures + "OtherCharacter_Hitter"), Find(Figures + "OtherCharacter_Pitcher"));
        Assert.True(hitter.IsActive && !pitcher.IsActive, "He is seen at bat.");
        var (blue, red) = (Engine.Resources.Load<Texture>("Uniform/ZQ/MAN01_RE_UNIFORMS/5"), Engine.Resources.Load<Texture>("Uniform/ZQ/MAN01_RE_UNIFORMS/3"));
        // His batter wears one colour on cap and helmet and his pitcher the other, so both sets
        // are dressed even though only the batter is in sight.
        Assert.Equal([blue, blue, red, red], new[] { ("OtherCharacter_Hitter", "HELMET_LOW"), ("OtherCharacter_Hitter", "CAP_LOW"),
            ("OtherCharacter_Pitcher", "CAP_LOW"), ("OtherCharacter_Pitcher", "HELMET_LOW") }.Select(part => Worn(part.Item1, part.Item2)));
        Assert.Equal(blue, hitter["Robot_Other/BODY_LOW"].Get<MeshRenderer>().Materials[1].Texture);
        // Single also checks that no second bat is left in his hand.
        Assert.Equal(5, Assert.Single(hitter["Data/Right/RightRot/RightChild"].FindBelow<CsBatState>()).IDNumber);

        // The head's place travels through the room, so it takes some frames until the copy stands
        // within a thousandth of the original.
        Until(() => Vector3.Distance(copy.OtherHead!.Position, own.SendHeadTarget!.Position) < 1e-3f);
        Near(own.SendRightTarget!.Position, copy.OtherRight!.Position);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void The_own_avatar_lifts_the_black_from_the_view_in_a_hundred_frames_once_the_match_is_set_up()
    {
        var (partner, _) = IntoAWorldMatch();
        var (veil, waiting) = (Find(CloudPlayerData.ViewVeil), Find(CloudPlayerData.Waiting));
        float Alpha() => veil.Get<MeshRenderer>().Materials[0].Color.A;
        Assert.True(veil.IsActiveInScene && waiting.IsActive && Alpha() == 1, "The view opens black, with a word on it.");
        var master = Add(new NetworkView { ViewId = RoomParts.MatchView, Client = partner.Client }).Get<NetworkView>();
        master.Call("onNet_CreatePF", CallTarget.Others);
        Until(() => Avatar(mine: true) is not null);
        // The fade is timed from the moment the avatar exists, not from the loading of the scene.
        double made = Engine.Time.Now;
        Assert.Equal(CloudPlayerData.OwnName, Avatar(mine: true)!.Node.Name);

        Until(() => Alpha() < 1);
        // The black holds for two and a half seconds; the small margin above allows for the frames
        // on which it can be noticed.
        Assert.InRange(Engine.Time.Now - made, 2.5, 2.55);
        Assert.False(waiting.IsActive);
        // One step has already been taken when the wait above ends, which leaves 0.99. Another 98
        // leave 0.01, and the hundredth takes the veil away.
        Frames(98);
        Assert.True(veil.IsActive);
        Assert.Equal(0.01f, Alpha(), 4);
        Frames(1);
        Assert.False(veil.IsActive);
    }

    [Fact]
    public void The_hands_pitch_reaches_the_batter_with_the_panels_messages_and_its_replica_flies_here_in_its_place()
    {
        // A connected gamepad makes the match offer the choice for the hand, UIBallSelect, in
        // place of ThrowUI. It is posted before the match loads, so that the match finds it.
        Post(new Baseball.Platform.Input.GamepadChanged(IsConnected: true));
        var (partner, _) = IntoAWorldMatch();
        var partnerView = Add(new NetworkView { ViewId = RoomParts.MatchView, Client = partner.Client }, new PartnerMatch());
        var heard = partnerView.Get<PartnerMatch>();
        partnerView.Get<NetworkView>().Call("onNet_CreatePF", CallTarget.Others);
        Until(() => Find("UIBallSelect").IsActiveInScene, seconds: 15);
        Assert.False(Find("ThrowUI").IsActive);
        ThrowByHand("Select0", swingFrames: 4);
        Until(() => heard.Throws.Count == 1);

        // The hand's pitch is announced by one ready message, holding a single zero vector, before
        // the throw itself.
        Assert.Equal([Vector3.Zero], Assert.Single(heard.Readies));
        var pitch = heard.Throws[0];
        Assert.True(MatchWire.IsPitch(pitch));
        // The Z of the fourth vector is 0 for a pitch by hand, which leaves the hand at once. The
        // panel's pitch sends a 1 there.
        Assert.Equal((0, 0, 0), ((int)pitch[2].X, (int)pitch[2].Y, pitch[3].Z));
        Assert.InRange(pitch[1].Z, 30, 100);
        var replica = Find("MultiBallSlow");
        Assert.True(replica.IsActive);
        var ball = Engine.Scenes.Root.Children.Single(node => node.Name == "Ball(Clone)");
        Frames(10);
        // Pitches fly towards greater Z, so the replica has left its start by more than 2 and is
        // still short of the ball.
        Assert.True(replica.Position.Z > pitch[0].Z + 2 && replica.Position.Z < ball.Position.Z, "The replica follows the pitch, a little behind.");
        // The real ball flies on with its visible parts switched off, or two balls would be seen.
        Assert.DoesNotContain(ball.Children, part => part.IsActive);
        Assert.Empty(TakeErrors());
    }

    /// <summary>Before his device is known the computer's batter stands in the box where the other player's figure stands too.</summary>
    [Fact]
    public void A_headset_batter_is_the_one_figure_in_the_box_and_leaves_it_on_a_walk()
    {
        var (partner, _) = IntoAWorldMatch();
        var batting = Add(new NetworkView { ViewId = RoomParts.MatchView, Client = partner.Client }).Get<NetworkView>();
        var defence = Engine.Scenes.Find<DefenderManager>()!;
        var (computer, hitter) = (Find("GameSetting/PlayerOffense/Batter"), Find(Figures + "OtherCharacter_Hitter"));
        Assert.True(computer.IsActive);
        Assert.Empty(TakeErrors());

        // Tells that he plays with a headset; his own figure then takes the box and the computer's
        // batter leaves it.
        batting.Call("onNet_DeviceCheck", CallTarget.Others, 1);
        Until(() => !computer.IsActive);
        Assert.True(hitter.IsActive && !Find(Figures + "OtherCharacter_Pitcher").IsActive);
        // Both fields point at the one figure, so whatever moves the computer's batter now moves
        // him.
        Assert.Equal((hitter, hitter), (defence.AIHitter, defence.OtherCharHitter));

        // The batter's advance on a walk takes the figure out of the box before the play's end has
        // come.
        batting.Call("onNet_BallAdvance", CallTarget.Others, 0);
        Until(() => !hitter.IsActive);
        // The guest's handshake repeats his device every second: it must not put him back in the box while he walks.
        batting.Call("onNet_DeviceCheck", CallTarget.Others, 1);
        Seconds(0.5f);
        Assert.False(hitter.IsActive);
        // The end of the play is what brings the figure back for the next batter, and the
        // computer's batter has to stay away then.
        var walk = MatchMessages.PlayEnd([new(1, false, false)], 0, new BaseballCount(0, 0, 0, 0, 0), 0, walk: true, catcherCall: false);
        batting.Call("onNet_HitterResultData", CallTarget.Others, (object)walk);
        Until(() => hitter.IsActive);
        Assert.False(computer.IsActive);
        var errors = TakeErrors();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    /// <summary>
    /// The other side sees this pitcher set himself when a kind is chosen and throw when the drag is let go; the pitch goes with
    /// the throw, flagged so that his game waits the half second that the ball takes to leave the hand here.
    /// </summary>
    [Fact]
    public void The_panels_pitch_cues_the_other_player_and_goes_to_him_as_it_is_let_go()
    {
        var (partner, _) = IntoAWorldMatch();
        var view = Add(new NetworkView { ViewId = RoomParts.MatchView, Client = partner.Client }, new PartnerMatch());
        var heard = view.Get<PartnerMatch>();
        view.Get<NetworkView>().Call("onNet_CreatePF", CallTarget.Others);
        Until(() => Find("ThrowUI").IsActiveInScene, seconds: 15);
        var single = Engine.Scenes.Find<BaseballSingle>()!;
        // Choosing a kind of ball sends cue 0 and brings up the ball to be dragged.
        single.BallReady(0);
        Until(() => heard.Told.Contains("cue 0") && Find("UIBall").IsActive);

        var sent = new List<Vector3[]>();
        // Kept in a variable so that the same delegate can be taken off again. The event is static
        // and would otherwise go on calling into this test after its end.
        BaseballManager.OnNet_ThrowBall send = sent.Add;
        BaseballManager.onNet_ThrowBall += send;
        try
        {
            (single.ClickDownPos, single.ClickUpPos) = (new(500, 800), new(500, 300));
            single.Throw();
            // Checked without a frame in between, so the pitch is sent inside Throw.
            Assert.Single(sent);
        }
        finally
        {
            BaseballManager.onNet_ThrowBall -= send;
        }
        // The pitch is already on its way to the partner while no ball has left the hand here.
        Assert.DoesNotContain(Engine.Scenes.Root.Children, node => node.Name == "Ball(Clone)");
        Until(() => heard.Throws.Count == 1);
        Assert.Equal(["cue 0", "cue 1"], heard.Told.Where(told => told.StartsWith("cue", StringComparison.Ordinal)));
        // The flag that tells the other game to wait, where the pitch by hand carries 0.
        Assert.Equal(1, heard.Throws[0][3].Z);
        Assert.Empty(TakeErrors());
    }

    /// <summary>The batted ball comes down on the pitching side as the batting side reports it; so does the sound of its bounce.</summary>
    [Fact]
    public void The_first_bounce_of_a_batted_ball_is_heard_by_the_other_player()
    {
        var (partner, _) = IntoAWorldMatch();
        var view = Add(new NetworkView { ViewId = RoomParts.MatchView, Client = partner.Client }, new PartnerMatch());
        var heard = view.Get<PartnerMatch>();
        Seconds(1);
        // A ball just above the ground and well out in the field. The contact with the ground is
        // reported directly below, so the test does not depend on how the ball falls.
        var ball = PitchedBall.Template.Instantiate(new Vector3(0, 0.2f, -60), Quaternion.Identity);
        (CsGameData.instance._hit, CsGameData.instance._sbo_Decide) = (true, false);
        Engine.Scenes.Find<BaseballSingle>()!.onSBO_ThrowBallDecide(Baseball.Game.Tags.Ground, ball);
        Until(() => heard.Told.Contains($"sound {(int)CsSound.soundTrack.Bound}"));
    }

    /// <summary>No player sends these today; a game that did would have its ball ended and its bonus sign hung where it says.</summary>
    [Fact]
    public void The_other_players_word_ends_the_ball_and_hangs_the_bonus_sign()
    {
        var (partner, _) = IntoAWorldMatch();
        var other = Add(new NetworkView { ViewId = RoomParts.MatchView, Client = partner.Client }).Get<NetworkView>();
        var single = Engine.Scenes.Find<BaseballSingle>()!;
        var ball = PitchedBall.Template.Instantiate(new Vector3(0, 4, 20), Quaternion.Identity).Get<Body>();
        single.onSetBallRigid(ball);
        other.Call("onNet_DestroyBall", CallTarget.Others);
        // A short wait, so that a ball that merely lasts its time out does not pass for one ended
        // by the call.
        Until(() => !ball.Exists(), seconds: 2);

        var at = new Vector3(-20, 47, -100);
        // The first vector is the sign's place and the X of the second its bonus, which is why the
        // 9 below is a bonus and not a place.
        other.Call("onNet_SignSetPositon", CallTarget.Others, (object)new[] { at, new Vector3(CsPoint.FireBat, 0, 0) });
        Until(() => single.SignPoint.Position == at);
        Assert.Equal(CsPoint.FireBat, single.SignPoint.Get<CsPoint>().m_point);
        // A bonus that the sign does not know is refused.
        other.Call("onNet_SignSetPositon", CallTarget.Others, (object)new[] { Vector3.Zero, new Vector3(9, 0, 0) });
        Seconds(0.5f);
        // The refused message carried a zero place, so an unmoved sign shows that the message was
        // dropped whole and not just its bonus.
        Assert.Equal(at, single.SignPoint.Position);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void The_other_pitchers_hand_comes_up_with_the_ball_when_he_is_ready()
    {
        var (partner, _) = IntoAWorldMatch();
        var pitching = Add(new NetworkView { ViewId = RoomParts.MatchView, Client = partner.Client }).Get<NetworkView>();
        var single = Engine.Scenes.Find<BaseballSingle>()!;
        Assert.False(single.MultiBallImage.IsActive);
        // A single zero vector, the same message that the game itself sends before a pitch by
        // hand.
        pitching.Call("onNet_ReadyBall", CallTarget.Others, (object)new[] { Vector3.Zero });
        Until(() => single.MultiBallImage.IsActive);
        Assert.Equal(1, single.MultiPitcherHand["_pitch"]);
        Assert.True(CsGameData.instance._otherBallReady);
    }

    /// <summary>A swing sends the pitch's velocity first: each replayed hit puts on its own trail in place of the last.</summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_replayed_long_ball_is_a_home_run_unless_the_batting_side_saw_it_strike_the_fence(bool fenceHit, int grade)
    {
        var (partner, _) = IntoAWorldMatch();
        Seconds(2);
        var batting = Add(new NetworkView { ViewId = RoomParts.MatchView, Client = partner.Client }).Get<NetworkView>();
        var single = Engine.Scenes.Find<BaseballSingle>()!;
        var ball = PitchedBall.Template.Instantiate(Find("GameSetting/___Share/Base/Base4").Position + new Vector3(0, 1, -2), Quaternion.Identity).Get<Body>();
        single.onSetBallRigid(ball);
        var grades = new List<int>();
        // Collects the grade of each replayed hit. The event is static, so the handler is removed
        // in the finally block even when a check fails.
        BaseballManager.OnHitPartcileAndSound heard = (_, step) => grades.Add(step);
        BaseballManager.onHitPartcileAndSound += heard;
        try
        {
            // The pitch's own velocity, still towards the batter, counts as a contact of grade 0.
            batting.Call("onNet_HitBall", CallTarget.Others, (object)MatchMessages.Hit(ball.Position, new(0, -2, 40), fenceHit));
            Until(() => grades.Count == 1);
            var burst = Find("HitEffect");
            Assert.False(burst.IsActive, "A weak contact has no burst of its own.");
            var first = ball.Node.Get<BallMove>().ParticleTrail;
            // Taken before the second hit is sent, because the ball flies off as soon as that is
            // replayed and the burst must stay where the two met.
            var contact = ball.Position;
            // High and far out over the field. The same flight gives grade 2 as a home run and
            // grade 1 when the batting side reports the fence.
            batting.Call("onNet_HitBall", CallTarget.Others, (object)MatchMessages.Hit(contact, new(0, 30, -80), fenceHit));
            Until(() => grades.Count == 2);
            Frames(1);
            Assert.Equal([0, grade], grades);
            // A long ball, home run or not, bursts where the batting side's bat met it.
            Assert.True(burst.IsActive);
            Near(contact, burst.Position);
            // The trail of the first replay must be gone, or two would follow the ball.
            Assert.False(first.Exists());
            // A home run wears the home run's trail in place of the ball's own.
            Assert.True(ball.Node["newBall"].IsActive);
            // After a strike on the fence the ball keeps a trail of its own; after a home run that
            // trail is gone and another shows in its place.
            Assert.Equal(fenceHit, ball.Node.Get<BallMove>().ParticleTrail.Exists());
        }
        finally
        {
            BaseballManager.onHitPartcileAndSound -= heard;
        }
        Assert.Empty(TakeErrors());
    }

    /// <summary>The match stands still while the other player is away, and gives up on him once his twenty seconds are spent.</summary>
    [Fact]
    public void The_match_waits_twenty_seconds_in_all_for_the_other_player_to_come_back()
    {
        var (partner, _) = IntoAWorldMatch();
        var other = Add(new NetworkView { ViewId = RoomParts.MatchView, Client = partner.Client }).Get<NetworkView>();
        var (single, popup) = (Engine.Scenes.Find<BaseballSingle>()!, Find("GameSetting/Multi/FocusPopupCanvas/FocusPopupUI"));
        other.Call("onNet_RPC_Check", CallTarget.All, false);
        Until(() => popup.IsActive);
        Assert.Equal(0, Engine.Time.Scale);
        // Half a second short of five, so that the count is read between two of its steps, whatever frame he left on.
        Frames(60 * 5 - 30);
        // After 270 frames, four and a half seconds, 15.5 are left, and the count shows the whole
        // seconds.
        Assert.Equal("15", single.FocusPopupCount.Text);
        Frames(30);
        other.Call("onNet_RPC_Check", CallTarget.All, true);
        Until(() => !popup.IsActive);
        Assert.Equal((1f, false), (Engine.Time.Scale, single._otherNoFocus));
        // About five of the twenty seconds are used up. The range allows for the time that the two
        // messages need to arrive.
        Assert.InRange(single._maxTime, 14.5f, 15.2f);

        other.Call("onNet_RPC_Check", CallTarget.All, false);
        Until(() => popup.IsActive);
        // Fourteen of the remaining fifteen seconds, so he must still be waited for; two more take
        // it past the end.
        Frames(60 * 14);
        Assert.True(Engine.Rooms.InRoom && popup.IsActive);
        Frames(60 * 2);
        Assert.False(Engine.Rooms.InRoom || popup.IsActive);
        Assert.Equal(1, Engine.Time.Scale);
        UntilScene(LobbyScene.Name);
    }

    /// <summary>The game makes the friend room and bats first; the partner joins it as the other player's game would.</summary>
    (Player Partner, NetworkView View) IntoAFriendMatchAtBat()
    {
        Load(LobbyScene.Name);
        Seconds(0.5f);
        // No room has this code yet, so the game makes it and becomes its master, who bats first.
        EnterCode("2468");
        Until(() => Engine.Rooms.InRoom);
        var partner = Connect("Partner");
        // The second player fills the room, and the match begins without a call from the partner's
        // lobby.
        partner.Client.JoinRoom("2468");
        UntilScene(MatchScene.Name);
        var view = Add(new NetworkView { ViewId = RoomParts.MatchView, Client = partner.Client }, new PartnerMatch()).Get<NetworkView>();
        // Says that the partner's match has loaded. The tests that follow throw pitches, so the
        // game must have taken note of it first.
        view.Call("onNet_LoadCompSendData", CallTarget.Others);
        Until(() => CsGameData.instance._otherSceneLoad);
        return (partner, view);
    }

    [Fact]
    public void A_walk_tells_its_runners_and_sound_before_the_catchers_call_and_the_play_end_says_it_was_both()
    {
        var (_, pitcher) = IntoAFriendMatchAtBat();
        Assert.Equal(Role.Batting, CsGameData.instance._state);
        var told = pitcher.Node.Get<PartnerMatch>().Told;
        // Sends a pitch as the other player's game would. The miss flag is what sets the three
        // balls apart from the fourth pitch.
        void Pitch(bool miss) => pitcher.Call("onNet_ThrowBall", CallTarget.Others,
            (object)MatchMessages.Pitch(new(0, 4.5f, 0), new(0, 5, 60), 0, SpecialBall.Normal, 1, miss, strike: false, headset: false, Vector2.Zero));
        for (int ball = 1; ball <= 3; ball++)
        {
            Pitch(miss: true);
            // Waits for the end of one play before the next pitch. Each end adds one line, so
            // their number equals the pitches thrown.
            Until(() => told.Count(line => line.StartsWith("end", StringComparison.Ordinal)) == ball, seconds: 10);
        }
        // Drops what the first three balls told, so that the list below holds the messages of the
        // walk alone.
        told.Clear();
        // Not flagged as a miss and no strike either, so with nobody swinging it is ball four and
        // the catcher's call at once.
        Pitch(miss: false);
        Until(() => told.Any(line => line.StartsWith("end", StringComparison.Ordinal)), seconds: 10);
        // The order is the point: the runners move before the call is heard, and the play's end
        // comes last with both flags at 1.
        Assert.Equal(["sound 50", "advance", "catcher 0", "end walk 1 call 1"], told);
        Assert.Empty(TakeErrors());
    }

    /// <summary>The batter's home run: it bursts at the bat, the stands roar, and its 500 points spring up as "+5" and are said.</summary>
    [Fact]
    public void A_two_player_home_run_bursts_at_the_bat_sets_the_stands_cheering_and_pops_up_its_points()
    {
        var (_, pitcher) = IntoAFriendMatchAtBat();
        var single = Engine.Scenes.Find<BaseballSingle>()!;
        pitcher.Call("onNet_ThrowBall", CallTarget.Others,
            (object)MatchMessages.Pitch(new(0, 4.5f, 0), new(0, 5, 60), 0, SpecialBall.Normal, 1, false, strike: false, headset: false, Vector2.Zero));
        // Waits until the pitch is there and has come past 40 on its way to the bat. BallRigid may
        // be empty or hold a ball that is gone, so both are ruled out first.
        Until(() => single.BallRigid is { } pitch && pitch.Exists() && pitch.Position.Z > 40, seconds: 10);
        var ball = single.BallRigid!;
        // Sounds from the lobby and the pitch are dropped, so that the cheer can be counted.
        Sounds.Clear();
        // The bat's contact, sending the ball high over centre field.
        ball.Velocity = new Vector3(0, 30, -80);
        // Reports the contact in place of a real swing. The velocity is set beforehand, since the
        // hit is judged by the way the ball flies.
        BaseballManager.SBO_ThrowBallDecide(Tags.Bat, ball.Node);
        var burst = Find("HitEffect");
        Assert.True(burst.IsActive);
        Near(CsGameData.instance.ParPos, burst.Position);

        var digits = Find("Screens/EffectManager_Mul/Points").Children;
        Until(() => digits[1].IsActive, seconds: 15);
        // Two places are lit: the sign in the first and the 5 in the second. The 500 points are
        // shown in hundreds.
        Assert.Equal([true, true, false, false], digits.Select(digit => digit.IsActive));
        Assert.Same(Find("Screens/EffectManager_Mul").Get<EffectManager_Mul>().numSprite[5], digits[1].Get<Image>().Texture);
        Seconds(0.2f);
        // Exactly one cheer: a second one from the same home run would fail here, and the message
        // lists the sounds that were heard.
        Assert.True(Sounds.Count(sound => sound == "CrowdCheer") == 1, string.Join(",", Sounds));
        Assert.Contains("five", Sounds);
        Assert.Empty(TakeErrors());
    }
}
