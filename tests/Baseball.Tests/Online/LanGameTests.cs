using System.Diagnostics;
using System.Net;
using Baseball.Content.Lan;
using Baseball.Content.Scenes;
using Baseball.Game.Online;
using Baseball.Game.State;
using Baseball.Platform.Lan;
using Baseball.Protocol;
using LiteNetLib;

namespace Baseball.Tests.Online;

/// <summary>The real game on the local network, and a partner that speaks the wire byte by byte.</summary>
public sealed class LanGameTests : TestGame, IDisposable
{
    const string Key = "Baseball LAN 1";

    readonly NetManager partner;
    readonly List<byte[]> received = [];
    NetPeer? server;

    public LanGameTests()
    {
        var listener = new EventBasedNetListener();
        listener.NetworkReceiveEvent += (_, reader, _, _) => received.Add(reader.GetRemainingBytes());
        partner = new NetManager(listener);
        partner.Start();
    }

    [Fact]
    public void A_searching_game_serves_the_partner_who_joins_numbers_him_and_takes_him_to_the_match()
    {
        // A match in a cloud room came before, and the lobby was left without going back through its menus.
        CsGameData.instance._sceneType = SceneType.CloudRoom;
        Search();
        server = partner.Connect("127.0.0.1", Engine.Lan.Port, Key);
        Run(until: () => LAN_LobbyManager.instance is { playerCnt: 2 });
        Assert.Equal(ConnectState.Server, LAN_Identity.instance.connectState);
        Assert.Equal(NetSlot.Master, CsGameData.instance._netMyCount);
        Run(until: () => Heard("02001E71A8CC0102"));

        // The search's screen goes black over the countdown's last second, under which the match is loaded.
        var black = Engine.Scenes.Find<Baseball.Game.Lobby.FadeManager_Mul>()!.Image;
        Run(until: () => Engine.Scenes.Find<Test_LobbyManager>()?.textInfo.Text == "Ready 2");
        Assert.False(black.Node.IsActive);
        Run(until: () => black.Node.IsActive && black.Color.A > 0.5f);
        Assert.Equal("Ready 1", Engine.Scenes.Find<Test_LobbyManager>()!.textInfo.Text);
        Assert.Equal(LanLobbyScene.Name, Engine.Scenes.Current);
        Run(until: () => Heard("0A000E004241534542414C4C5F5343454E45"));
        Assert.Equal(MatchScene.Name, Engine.Scenes.Current);
        Assert.Equal(SceneType.SinglePlay, CsGameData.instance._sceneType);
        Send("0B00");
        Send("2500" + "09");
        Run(until: () => Spawns().Count == 2);
        Assert.Equal([(0, false), (1, true)], Spawns().Select(spawn => (spawn.Owner, spawn.IsMine)).Order());
        Assert.Equal(Spawns().Count, Spawns().DistinctBy(spawn => spawn.NetId).Count());
        // The partner's object as earlier builds lay it out: template, id, owner, his own, controller.
        string his = "0C00" + "00" + Id(Spawns().Single(spawn => spawn.IsMine).NetId) + "02" + "01" + "01";
        Assert.Contains(received, message => Convert.ToHexString(message).StartsWith(his, StringComparison.Ordinal));
        // The host's own player brings the shared ball into play on both machines.
        Run(until: () => received.Any(message => message is [0x0C, 0x00, PlayerCtrl.SharedBallAsset, ..]));
    }

    [Fact]
    public void Packets_that_are_malformed_or_not_the_senders_to_send_are_dropped()
    {
        Search();
        server = partner.Connect("127.0.0.1", Engine.Lan.Port, Key);
        Run(until: () => LAN_LobbyManager.instance is { playerCnt: 2 });
        var lobby = LAN_LobbyManager.instance!;
        string poseOnTheLobby = "0500" + "49C34A1C" + "01" + "0100" + new string('0', 48);
        // Short, of no known type, a call that only a server makes, commands for the lobby's object and for one that does not
        // exist, and requests with a byte too few or too many.
        string[] forged =
        [
            "05", "0500FFFF", "6300", "0200" + "1E71A8CC" + "0102", "0500" + "1E71A8CC" + "0102", poseOnTheLobby,
            "0500" + "49C34A1C" + "E8" + "0000", "2500", "0B00FF",
        ];
        foreach (string packet in forged) Send(packet);
        // Without a server, the advert and record clients warn too: only the network layer's own drops count here.
        var drops = () => Logged.Where(entry => entry.Level == LogLevel.Warning && !entry.Message.Contains("(127.0.0.1:1)", StringComparison.Ordinal));
        Run(until: () => drops().Count() == forged.Length);
        Assert.All(drops(), entry => Assert.StartsWith("Dropped", entry.Message));
        Assert.Equal((2, ConnectState.Server), (lobby.playerCnt, LAN_Identity.instance.connectState));
    }

    [Fact]
    public void The_host_goes_back_to_the_lobby_when_its_partner_leaves_the_match()
    {
        A_searching_game_serves_the_partner_who_joins_numbers_him_and_takes_him_to_the_match();
        partner.DisconnectAll();
        Run(until: () => Engine.Scenes.Current == LobbyScene.Name, seconds: 15);
        Frames(2);
        // Whatever is played next is no match on the network.
        Assert.False(Engine.Lan.IsActive || CsGameData.instance._instdeNetwork);
    }

    /// <summary>The partner's head arrives as a command, and the host's copy of his object puts the figure's there.</summary>
    [Fact]
    public void The_partners_pose_and_messages_reach_the_host_through_his_own_object()
    {
        A_searching_game_serves_the_partner_who_joins_numbers_him_and_takes_him_to_the_match();
        uint mine = Spawns().Single(spawn => spawn.IsMine).NetId;
        Run(seconds: 0.1);
        List<(Vector3 Velocity, Vector3 Position)> hits = [];
        BaseballManager.OnCloudHitVelocity heard = (velocity, position, _) => hits.Add((velocity, position));
        BaseballManager.onCloudHitVelocity += heard;
        string id = Convert.ToHexString(new WireWriter().Packed(mine).Written);
        string head = "0000000000008040" + "0000A040" + "00000000" + "00003443" + "00000000";
        Send("0500" + "49C34A1C" + id + "0100" + head);
        Send("0500" + "26B45611" + id + "0200" + new string('0', 48) + id);
        string zero = new('0', 8);
        Send("0500" + "26B45611" + id + "0300" + "0000803F" + zero + zero + "00000040" + zero + zero + zero + zero + zero + id);
        // The host bats the first half, so his partner is seen on the mound.
        Run(until: () => hits.Count > 0 && Find("Multi/RED/Data/Head").Position != Vector3.Zero);
        BaseballManager.onCloudHitVelocity -= heard;

        Near(new Vector3(0, 4, 5), Find("Multi/RED/Data/Head").Position);
        Assert.Equal((new Vector3(2, 0, 0), new Vector3(1, 0, 0)), Assert.Single(hits));
        Assert.Contains(Logged, entry => entry.Message.Contains("HitBall holds 2 vectors", StringComparison.Ordinal));
    }

    /// <summary>The partner asks for the match again: the host starts it afresh and takes both machines to it once more.</summary>
    [Fact]
    public void The_partners_restart_resets_the_match_on_the_host_and_loads_it_again()
    {
        A_searching_game_serves_the_partner_who_joins_numbers_him_and_takes_him_to_the_match();
        string id = Convert.ToHexString(new WireWriter().Packed(Spawns().Single(spawn => spawn.IsMine).NetId).Written);
        var data = CsGameData.instance;
        (data._fireballCount, data._change, data._blueTeam, data._redTeam) = (0, 1, false, true);
        const string toTheMatch = "0A000E004241534542414C4C5F5343454E45";
        received.Clear();
        Send("0500" + "AD0630EE" + id + id);
        Run(until: () => Heard(toTheMatch));
        // The match's own set-up may already have given the host his first role, so the reset shows in his team's colours.
        Assert.Equal((3, 0, true, false), (data._fireballCount, data._change, data._blueTeam, data._redTeam));
    }

    /// <summary>The partner's smoothed stream moves his figure towards where he is a sixth of the way each frame, not at once.</summary>
    [Fact]
    public void The_partners_smoothed_stream_moves_his_figure_there_over_a_few_frames()
    {
        A_searching_game_serves_the_partner_who_joins_numbers_him_and_takes_him_to_the_match();
        string id = Id(Spawns().Single(spawn => spawn.IsMine).NetId);
        Run(seconds: 0.1);
        var head = Find("Multi/RED/Data/Head");
        var from = head.Position;
        string still = "00000000" + "00000000" + "00000000" + "0000803F";
        string at = "00000000" + "00008040" + "0000A040" + still + "0000803F" + "00008040" + "0000A040" + still;
        Send("0500" + "6CD60834" + id + "0200" + at + "01");
        Run(until: () => head.Position != from);
        Assert.True(Vector3.Distance(head.Position, new(0, 4, 5)) > 0.1f, "The figure jumped there in one frame.");
        Run(until: () => Vector3.Distance(head.Position, new(0, 4, 5)) < 0.01f);
    }

    /// <summary>
    /// The host bats first and never swings: three strike-outs end his half, and 9 s later his own machine plays the next. The
    /// game goes on, his partner's copies of the old objects go, and both players have their objects again.
    /// </summary>
    [Fact]
    public void The_host_changes_halves_on_his_own_and_both_players_have_their_objects_again()
    {
        A_searching_game_serves_the_partner_who_joins_numbers_him_and_takes_him_to_the_match();
        var before = Spawns();
        Run(until: () => CsGameData.instance._change == 1, seconds: 120);
        Assert.Equal(ConnectState.Server, LAN_Identity.instance.connectState);
        Assert.True(Engine.Lan.IsActive && partner.ConnectedPeersCount == 1, "The next half is played on the same network game.");
        Run(until: () => before.All(spawn => Heard("0D00" + Id(spawn.NetId))) && Spawns().Count == 3);
        Assert.Equal((0, false), (Spawns()[^1].Owner, Spawns()[^1].IsMine));

        Send("2500" + "09");
        Run(until: () => Spawns().Count == 4);
        Assert.Equal((1, true), (Spawns()[^1].Owner, Spawns()[^1].IsMine));
        Assert.Equal(Role.Pitching, CsGameData.instance._state);
        string head = "0000000000008040" + "0000A040" + "00000000" + "00003443" + "00000000";
        Send("0500" + "49C34A1C" + Id(Spawns()[^1].NetId) + "0100" + head);
        Run(until: () => Find("Multi/RED/Data/Head").Position != Vector3.Zero);
        Assert.True(Find("Multi/RED").IsActive && !Find("Multi/BLUE").IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lobbys_watch_entry_searches_the_local_network_when_the_room_service_is_switched_off(bool viewer)
    {
        Load(LobbyScene.Name);
        Assert.False(Engine.RunInBackground);
        (CsGameData.instance._useCloud, CsGameData.instance._useViewer) = (false, viewer);
        Baseball.Game.Lobby.LobbyMainUIManager.GetInstance.ClickAnimButton("ObPlay");
        Frames(2);
        Assert.Equal(LanLobbyScene.Name, Engine.Scenes.Current);
        // The partner's link must outlive a window put away while it is searched for.
        Assert.True(Engine.RunInBackground);
        Assert.Equal((viewer, viewer ? LanRole.Observer : LanRole.None), (LAN_DiscoveryManager.instance!.isObserver, Engine.Lan.Role));
        Assert.StartsWith("Searching", Engine.Scenes.Find<Test_LobbyManager>()!.textInfo.Text);
        Click(Find("LanLobbyScreen/Card/Back"));
        Assert.Equal((LobbyScene.Name, false), (Engine.Scenes.Current, Engine.Lan.IsActive));
    }

    static string Id(uint netId) => Convert.ToHexString(new WireWriter().Packed(netId).Written);

    /// <summary>The partner serves here: he broadcasts, numbers the game 2 and takes it to the match.</summary>
    [Fact]
    public void A_game_that_hears_a_host_joins_it_takes_its_number_and_follows_it_to_the_match()
    {
        using var hosting = JoinAHost();
    }

    /// <summary>
    /// The host's next half takes the client's object away, and the client asks for it again; the client's own next half
    /// reloads its scene, and it tells the host, which sends the shared objects again.
    /// </summary>
    [Fact]
    public void A_client_asks_again_for_its_object_and_tells_its_host_when_its_own_scene_has_reloaded()
    {
        using var hosting = JoinAHost();
        var pump = hosting.Socket;
        string Own(uint netId) => Convert.ToHexString(new WireWriter().Bits16(12).Packed(0).Packed(netId).Packed(2).Byte(1)
            .Packed(1).Vector(Vector3.Zero).Rotation(Quaternion.Identity).Written);
        int Count(string hex) => received.Count(message => Convert.ToHexString(message) == hex);
        Send(Own(1000));
        Run(until: () => Engine.Lan.HasLocalPlayer && LAN_SupportManager.instance!.isStart, seconds: 15, pump);
        int asked = Count("2500" + "09");
        Send("0D00" + Id(1000));
        Run(until: () => !Engine.Lan.HasLocalPlayer && Count("2500" + "09") > asked + 2, pump: pump);
        Send(Own(1001));
        Run(until: () => Engine.Lan.HasLocalPlayer, pump: pump);

        int told = Count("0B00");
        Engine.Scenes.Find<Baseball.Game.Match.BaseballSingle>()!.ChangeAttDef();
        Run(until: () => Count("0B00") == told + 1, pump: pump);
        Assert.True(Engine.Lan.IsActive && !Engine.Lan.HasLocalPlayer, "The copies went with the scene, and the game did not.");
        Send(Own(1001));
        Run(until: () => Engine.Lan.HasLocalPlayer, pump: pump);
    }

    Hosting JoinAHost()
    {
        var text = Engine.Scenes.Find<Test_LobbyManager>;
        partner.Stop();
        var host = new EventBasedNetListener();
        host.ConnectionRequestEvent += request => request.AcceptIfKey(Key);
        host.PeerConnectedEvent += peer => server = peer;
        host.NetworkReceiveEvent += (_, reader, _, _) => received.Add(reader.GetRemainingBytes());
        var hosting = new Hosting(new NetManager(host));
        using var beacon = new Discovery(IPAddress.Parse(LoopbackBroadcast), 47777) { Interval = 0.05f };
        beacon.StartBroadcasting(new Beacon(2222, 1, 1, 0, (ushort)hosting.Socket.LocalPort, BeaconKind.Player, "HELLO"), 0);

        Search();
        Assert.Equal("Searching", text()!.textInfo.Text);
        Run(until: () =>
        {
            beacon.Update(Environment.TickCount64 / 1000.0);
            hosting.Socket.PollEvents();
            return server is not null;
        });
        Send("0E00" + "01" + "01" + "02");
        Send("0200" + "1E71A8CC" + "01" + "02");
        Run(until: () => LAN_LobbyManager.instance is { isConnect: true, isInit: true } && text()!.isStart, pump: hosting.Socket);
        var data = CsGameData.instance;
        Assert.Equal(ConnectState.Client, LAN_Identity.instance.connectState);
        Assert.Equal((NetSlot.Guest, Role.Batting, true), (data._netMyCount, data._state, data._redTeam));
        Assert.StartsWith("Ready", text()!.textInfo.Text);

        Send("0A00" + "0E00" + Convert.ToHexString(System.Text.Encoding.ASCII.GetBytes(MatchScene.Name)));
        Run(until: () => Heard("0B00"), pump: hosting.Socket);
        Assert.Equal(MatchScene.Name, Engine.Scenes.Current);
        return hosting;
    }

    sealed class Hosting(NetManager socket) : IDisposable
    {
        public NetManager Socket { get; } = Started(socket);

        static NetManager Started(NetManager socket)
        {
            socket.Start();
            return socket;
        }

        public void Dispose() => Socket.Stop();
    }

    [Fact]
    public void A_match_left_by_the_menu_leaves_the_game_too()
    {
        A_searching_game_serves_the_partner_who_joins_numbers_him_and_takes_him_to_the_match();
        Load(TitleScene.Name);
        Assert.False(Engine.Lan.IsActive);
        Run(until: () => partner.ConnectedPeersCount == 0);
    }

    /// <summary>The heard search number decides; an address that does not parse is not heard at all.</summary>
    [Theory]
    [InlineData("::ffff:127.0.0.1", ulong.MaxValue, DiscoveryState.Host, LanRole.Host)]
    [InlineData("127.0.0.1", 0ul, DiscoveryState.Client, LanRole.Client)]
    [InlineData("::ffff:127.0.0.1", 0ul, DiscoveryState.Client, LanRole.Client)]
    [InlineData("fe80::1", 0ul, DiscoveryState.Null, LanRole.None)]
    [InlineData("10.0.0.300", 0ul, DiscoveryState.Null, LanRole.None)]
    [InlineData("", ulong.MaxValue, DiscoveryState.Null, LanRole.None)]
    public void A_broadcast_makes_the_listener_host_or_client_by_the_election(
        string address, ulong heard, DiscoveryState selected, LanRole role)
    {
        Search();
        var discovery = LAN_DiscoveryManager.instance!;
        discovery.OnReceivedBroadcast(address, new Beacon(2222, 1, 1, heard, 5000, BeaconKind.Player, "HELLO"));
        Assert.Equal((selected, role), (discovery.selectState, Engine.Lan.Role));
        Assert.Equal(role == LanRole.None ? DiscoveryState.Client : DiscoveryState.Stop, discovery.searchState);
    }

    [Fact]
    public void A_request_without_the_key_is_refused_and_the_search_goes_on()
    {
        Search();
        partner.Connect("127.0.0.1", Engine.Lan.Port, "another game");
        Run(seconds: 0.5);
        Assert.Equal((LanRole.None, 0), (Engine.Lan.Role, partner.ConnectedPeersCount));
        Assert.NotEqual(DiscoveryState.Stop, LAN_DiscoveryManager.instance!.searchState);
    }

    [Fact]
    public void A_search_can_be_left_at_any_time()
    {
        Search();
        Run(seconds: 0.2);
        Click(Find("LanLobbyScreen/Card/Back"));
        Assert.Equal((LobbyScene.Name, false), (Engine.Scenes.Current, Engine.Lan.IsActive));
    }

    void Search()
    {
        Load(LanLobbyScene.Name);
        Engine.Scenes.Find<Test_LobbyManager>()!.ClickSceneChange(isObserver: false);
    }

    bool Heard(string hex) => received.Any(message => Convert.ToHexString(message) == hex);

    List<(uint NetId, int Owner, bool IsMine)> Spawns() =>
    [
        .. from message in received
           where message is [0x0C, 0x00, ..]
           let spawn = PlayerSpawn(message.AsSpan(2))
           where spawn is not null
           select spawn.Value,
    ];

    static (uint NetId, int Owner, bool IsMine)? PlayerSpawn(ReadOnlySpan<byte> message)
    {
        var reader = new WireReader(message);
        return reader.Packed() == LanNetwork.PlayerAsset ? (reader.Packed(), (int)reader.Packed() - 1, reader.Byte() == 1) : null;
    }

    void Send(string hex) => server!.Send(Convert.FromHexString(hex), 0, DeliveryMethod.ReliableOrdered);

    /// <summary>The network keeps real time, so each game frame waits a little for it.</summary>
    void Run(Func<bool>? until = null, double seconds = 10, NetManager? pump = null)
    {
        var clock = Stopwatch.StartNew();
        while (until?.Invoke() != true && clock.Elapsed.TotalSeconds < seconds)
        {
            Frames();
            (pump ?? partner).PollEvents();
            Thread.Sleep(1);
        }
        Assert.True(until?.Invoke() ?? true, "It did not happen in time.");
    }

    void IDisposable.Dispose()
    {
        partner.Stop();
        base.Dispose();
    }
}
