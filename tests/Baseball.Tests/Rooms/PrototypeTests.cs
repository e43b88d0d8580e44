/*
 * Runs the room scene and the two-player test scene against a real room server, with the engine's
 * own client on one side and a partner's bare client on the other. InARoom brings both into one
 * room and gives the partner a view with the number of a scene object, through which calls pass in
 * both directions. Tests of the status text, errors and fading load the scene alone and step its
 * clock with Seconds. Set-up shared between scenes lies in CsGameData.instance, which several
 * tests fill before they act.
 */
using Baseball.Content.Rooms;
using Baseball.Content.Scenes;
using Baseball.Game.Lobby;
using Baseball.Game.Online.Prototypes;
using Baseball.Game.State;
using Baseball.Platform.Animation;
using Baseball.Platform.Rooms;
using Baseball.Platform.UI;
using Baseball.Protocol;

namespace Baseball.Tests.Rooms;

/// <summary>Hears the room scene's and the test scene's calls, as the other player's scene would.</summary>
public sealed class PartnerTest : Component
{
    public int CallsToTheMatch { get; private set; }
    /// <summary>
    /// Null until a call has come, so that a received 0 could be told from silence.
    /// </summary>
    public int? BatType { get; private set; }

    /// <summary>
    /// Calls find their method by name, so this one and onStartData must be spelled as the scenes
    /// send them.
    /// </summary>
    [RemoteCall] public void onNet_SendRPC() => CallsToTheMatch++;

    [RemoteCall] public void onStartData(int batDataType) => BatType = batDataType;
}

/// <summary>The room scene and the two-player test scene, with a bare client of the room service as the other player.</summary>
public sealed class PrototypeTests : RoomTest
{
    /// <summary>
    /// Looked up afresh on each reading, so it follows the manager of the scene now loaded.
    /// </summary>
    static Label Status => MultiManager.GetInstance.text;

    /// <summary>The scene, its client in a room of two beside a partner, and the partner's view of one of its objects.</summary>
    (Player Partner, NetworkView View) InARoom(string scene, int viewId, bool master = true)
    {
        Load(scene);
        Until(() => Engine.Rooms.IsConnected);
        var partner = Connect("Partner");
        // Whoever makes the room becomes its master, so the flag decides which side goes first.
        // The other side waits until the room exists, because JoinRoom does not make one.
        var (first, second) = master ? (Engine.Rooms, partner.Client) : (partner.Client, Engine.Rooms);
        first.JoinOrCreateRoom("proto", new RoomOptions(2));
        Until(() => first.InRoom);
        second.JoinRoom("proto");
        Until(() => Engine.Rooms.Room is { PlayerCount: 2 } && partner.Client.Room is { PlayerCount: 2 });
        // A view is matched by its number within a room: with the scene object's ViewId and the
        // partner's client, it stands for that same object on the partner's side.
        var view = Add(new NetworkView { ViewId = viewId, Client = partner.Client }, new PartnerTest()).Get<NetworkView>();
        return (partner, view);
    }

    [Fact]
    public void The_status_counts_dots_while_connecting_and_clears_once_connected()
    {
        // With no server to answer, the client stays in its connecting state long enough for the
        // dots to go round: none, one, two, three and none again, a step within each 0.35 seconds.
        Engine.Settings.Server = NoServer;
        Load(RoomScene.Name);
        List<string> seen = [Status.Text];
        for (int step = 0; step < 4; step++)
        {
            Seconds(0.35f);
            seen.Add(Status.Text);
        }
        Assert.Equal(["Connecting", "Connecting .", "Connecting . .", "Connecting . . .", "Connecting"], seen);

        Engine.Settings.Server = $"127.0.0.1:{Server.Port}";
        // The attempt at the missing server has to end before connect can start one at the real
        // address.
        Until(() => !Engine.Rooms.IsConnecting, seconds: 10);
        RoomManager.GetInstance.connect();
        Until(() => Engine.Rooms.IsConnected);
        Frames();
        Assert.Equal("", Status.Text);
    }

    [Fact]
    public void The_room_scene_opens_out_of_black_at_its_fade_rate()
    {
        Load(RoomScene.Name);
        var veil = Find("FadeManager/Black").Get<Image>();
        Assert.Equal(LobbyRoomManager.FadeRate, FadeManager.GetInstance.fadeTime);
        Seconds(1);
        // The veil loses about 0.35 of its alpha a second: 0.65 is left after one second, 0.02
        // after 2.8, and it is gone after some 2.86. So it is still active at 2.8 seconds and
        // switched off at 3.
        Assert.InRange(veil.Color.A, 0.63f, 0.67f);
        Seconds(1.8f);
        Assert.True(veil.Node.IsActive);
        Seconds(0.2f);
        Assert.False(veil.Node.IsActive);
    }

    [Fact]
    public void The_matchs_way_to_the_room_reaches_the_room_scene()
    {
        Load(MatchScene.Name);
        Engine.Scenes.Find<Baseball.Game.Match.BaseballSingle>()!.MenuButton();
        UntilScene(RoomScene.Name);
        Assert.NotNull(Engine.Scenes.Find<RoomManager>());
    }

    [Fact]
    public void An_error_clears_itself_four_seconds_after_it_was_last_set()
    {
        Load(RoomScene.Name);
        var manager = RoomManager.GetInstance;
        manager.ErrorDialog = "Error: Can't create room (room name maybe already used).";
        Seconds(3);
        // Set three seconds after the first error. At the next check 6.9 seconds have passed since
        // the first but 3.9 since this one, so a clearing still due from the first would show
        // here.
        manager.ErrorDialog = "Error: Can't join random room (none found).";
        Seconds(3.9f);
        Assert.Equal("Error: Can't join random room (none found).", manager.ErrorDialog);
        Seconds(0.2f);
        Assert.Equal("", manager.ErrorDialog);
    }

    [Theory]
    [InlineData(0, "player01", "player02", 0)]
    [InlineData(1, "player02", "player01", 1)]
    [InlineData(7, "player02", "player01", 1)]
    public void The_panel_shows_the_two_players_in_order_or_exchanged(int imageNumber, string left, string right, int leftPicture)
    {
        Load(RoomScene.Name);
        var panel = MultiManager.GetInstance;
        // Zero keeps the order, while 1 and 7 both exchange the two sides. The name passed in
        // appears in neither label.
        panel.ShowOtherInfo(imageNumber, "Nobody");
        Assert.Equal((left, right), (panel.playerName[0].Text, panel.playerName[1].Text));
        Assert.Equal(panel.Image[leftPicture], panel.playerImage[0].Texture);
        Assert.Equal(panel.Image[1 - leftPicture], panel.playerImage[1].Texture);
    }

    [Fact]
    public void The_countdown_shows_five_seconds_and_then_loads_the_test_scene_with_two_in_the_room()
    {
        InARoom(RoomScene.Name, RoomParts.RoomView);
        RoomManager.GetInstance.toStart = true;
        Frames();
        Assert.Equal("The match starts in 5...", Status.Text);
        // The number falls by one with each full second: 4 after 1.2 seconds, 1 after 4.7, and the
        // scene changes after five.
        Seconds(1.2f);
        Assert.Equal("The match starts in 4...", Status.Text);
        Seconds(3.5f);
        Assert.Equal("The match starts in 1...", Status.Text);
        UntilScene(TestMultiScene.Name);
    }

    [Fact]
    public void In_a_room_the_room_scene_makes_its_players_data_object_which_the_partner_sees_named_as_the_others()
    {
        var (partner, _) = InARoom(RoomScene.Name, RoomParts.RoomView);
        // Both clients' objects are in the one scene tree, so the object is picked by the client
        // of its view. It is null until the object has been made on that side.
        CsMultiData? Data(RoomClient client) => Engine.Scenes.Root.FindBelow<CsMultiData>().FirstOrDefault(data => data.pView.Client == client);
        Until(() => Data(Engine.Rooms) is not null && Data(partner.Client) is not null);
        Assert.Equal("Player_MultiData", Data(Engine.Rooms)!.Node.Name);
        Assert.Equal("Other_MultiData", Data(partner.Client)!.Node.Name);
        Assert.Equal(Engine.Rooms.LocalPlayer!.Actor, Data(partner.Client)!.cID);
        Assert.Equal(CsGameData.instance.BatData._BatString, Data(partner.Client)!.cBatData);
    }

    [Fact]
    public void A_countdown_alone_in_the_room_ends_in_the_error()
    {
        Load(RoomScene.Name);
        Until(() => Engine.Rooms.IsConnected);
        Engine.Rooms.CreateRoom("alone", new RoomOptions(2));
        Until(() => Engine.Rooms.InRoom);
        RoomManager.GetInstance.toStart = true;
        // Just past the five seconds. With nobody else in the room the countdown ends in the error
        // text and flag, and the scene stays.
        Seconds(5.1f);
        Assert.Equal("Connectting Error!!", Status.Text);
        Assert.True(RoomManager.GetInstance.ConnectError);
        Assert.Equal(RoomScene.Name, Engine.Scenes.Current);
    }

    /// <remarks>The match's start swaps the stored role: the master bats first, and the guest pitches.</remarks>
    [Theory]
    [InlineData(true, Role.Batting)]
    [InlineData(false, Role.Pitching)]
    public void The_masters_start_sets_up_a_count_match_and_loads_it(bool master, Role played)
    {
        // The place, the change and the two scores start with values the match must not keep, so
        // the checks below prove that the start resets them. The scene type is set to the value
        // that must survive.
        var data = CsGameData.instance;
        (data._scenePlace, data._sceneType, data._change, data._sbo_HomeInPoint, data._otherHomeInPoint) =
            (ScenePlace.Derby, SceneType.CloudRoom, 1, 3, 4);
        var (_, view) = InARoom(RoomScene.Name, RoomParts.RoomView, master);
        // The partner makes the call, so with two in the room "Others" is the scene's own client,
        // whether it is master or guest.
        view.Call(nameof(RoomManager.StartMatch), CallTarget.Others, $"127.0.0.1:{Server.Port}");
        UntilScene(MatchScene.Name);
        Assert.Equal((played, ScenePlace.CountMatch), (data._state, data._scenePlace));
        Assert.Equal((0, 0, 0), (data._change, data._sbo_HomeInPoint, data._otherHomeInPoint));
        Assert.Equal(SceneType.CloudRoom, data._sceneType);
    }

    [Fact]
    public void A_bat_type_goes_to_the_other_player_and_an_unknown_one_is_dropped()
    {
        var (_, view) = InARoom(RoomScene.Name, RoomParts.RoomView);
        RoomManager.GetInstance.StartData(3);
        Until(() => view.Node.Get<PartnerTest>().BatType == 3);

        view.Call(nameof(RoomManager.onStartData), CallTarget.Others, 2);
        Until(() => CsGameData.instance._otherBatDataType == 2);
        // The valid 2 was stored first, so there is a value to lose. The wait afterwards gives 42
        // and -1 time to arrive, without which an unchanged 2 would prove nothing.
        view.Call(nameof(RoomManager.onStartData), CallTarget.Others, 42);
        view.Call(nameof(RoomManager.onStartData), CallTarget.Others, -1);
        During(0.3f);
        Assert.Equal(2, CsGameData.instance._otherBatDataType);
    }

    [Fact]
    public void The_players_properties_reach_the_room()
    {
        var (partner, _) = InARoom(RoomScene.Name, RoomParts.RoomView);
        // The uniform is stored at index 1, the number of the chosen character, and is expected in
        // the room as CUR_UNIFORM.
        var data = CsGameData.instance;
        (data._curCharNum, data._curUniNum[1], data._leftHand, data.BatData._BatString) = (1, 2, true, "Bats/Set3");
        RoomManager.GetInstance.SetPlayerProp();
        // The room scene published its set-up once already, on finding itself in the room.
        Until(() => partner.Client.Room!.Properties.GetValueOrDefault(RoomManager.HandProperty) is true);
        var properties = partner.Client.Room!.Properties;
        Assert.Equal(("Bats/Set3", 1, 2), (properties["BAT_DATA"], properties["CUR_CHAR"], properties["CUR_UNIFORM"]));
        Assert.Equal(true, properties["LEFT_HAND"]);
    }

    [Fact]
    public void A_player_with_no_name_gets_one_and_a_change_of_region_connects_again()
    {
        Load(RoomScene.Name);
        Until(() => Engine.Rooms.IsConnected);
        // Starts listening after the first connection, so the list holds just the disconnection
        // and the new connection that the change of region causes.
        var heard = new Player(Engine.Rooms);
        Engine.Rooms.Nickname = "";
        RoomManager.GetInstance.ChangeRegion("eu");
        Until(() => heard.Heard.Contains("connected"));
        Assert.Equal(["disconnected ClientRequest", "connected"], heard.Heard);
        Assert.Matches("^Player[0-9]{1,4}$", Engine.Rooms.Nickname);
        // The number follows the six letters of "Player". The pattern alone would also let 0 and
        // 9999 pass.
        Assert.InRange(int.Parse(Engine.Rooms.Nickname[6..], System.Globalization.CultureInfo.InvariantCulture), 1, 9998);

        RoomManager.GetInstance.DisConnect();
        Until(() => !Engine.Rooms.IsConnecting);
    }

    [Fact]
    public void The_guests_calls_tie_each_figure_to_its_rig_and_a_missing_rig_ties_nothing()
    {
        var (_, view) = InARoom(TestMultiScene.Name, RoomParts.TestCloudView);
        // Only the master's rig is put into the scene, and before the calls, which tie the figures
        // to what they find there.
        var rig = Engine.Resources.Load<Baseball.Platform.Scenes.Template>(TestCloud.MasterRig)
            .Instantiate(new Vector3(-1.5f, 1.45f, 0.5f), Quaternion.Identity);
        view.Call(nameof(TestCloud.SerialIK1), CallTarget.Others);
        view.Call(nameof(TestCloud.SerialIK2), CallTarget.Others);
        var (master, guest) = (Find("Ava_Master").Get<BodyIk>(), Find("Ava_Client").Get<BodyIk>());
        Until(() => master.PelvisTarget is not null);
        // The pelvis target shows that the first call has arrived. Two more frames let the second
        // one be handled and the figure take its pose before positions are compared.
        Frames(2);

        Assert.Equal(rig["Head/HandCenter/LeftHandIK"], master.LeftHandTarget);
        Assert.Equal(rig["Head/HandCenter/RightHandIK"], master.RightHandTarget);
        Assert.Equal(rig["Head/HeadIK"], master.HeadTarget);
        Near(rig["Head/HeadIK/PelvisIK"].Position, master.Pelvis.Position);
        Near(rig["Head/HandCenter/RightHandIK"].Position, master.RightArm.End.Position, tolerance: 0.05f);
        // The second call found no rig for the guest's figure, so it is left without a target.
        Assert.Null(guest.PelvisTarget);
    }

    [Fact]
    public void The_test_scenes_button_takes_both_players_to_the_match_a_second_later()
    {
        var (_, view) = InARoom(TestMultiScene.Name, RoomParts.SendView);
        var canvas = Find("DemoPool/Canvas");
        Click(canvas["Bottom/SendRPC"]);
        Until(() => view.Node.Get<PartnerTest>().CallsToTheMatch == 1);
        // The partner is called at once, but the scene waits: the canvas is still shown now, is
        // hidden a second later, and then the match loads.
        Assert.True(canvas.IsActive);
        Assert.Equal(TestMultiScene.Name, Engine.Scenes.Current);
        Seconds(1);
        Assert.False(canvas.IsActive);
        UntilScene(MatchScene.Name);
    }
}
