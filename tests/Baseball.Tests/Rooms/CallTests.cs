/*
 * Tests remote calls between two room clients that live in one engine. Listen puts a NetworkView
 * and a Listener on a node for one player, and a call sent through that view reaches the view with
 * the same id on the other player's client. The tests cover order, kept calls, arguments that do
 * not fit, limits checked before sending, and calls that wait for a view. In the waiting tests a
 * sender's departure must be told after his calls, so the order of leaving and listening matters
 * there.
 */
using Baseball.Platform.Rooms;
using Baseball.Protocol;

namespace Baseball.Tests.Rooms;

/// <summary>The receiving end of the calls, as a scene's component would be.</summary>
sealed class Listener : Component
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// The sender passes the number alone; the CallInfo is filled in on the receiving side.
    /// </summary>
    [RemoteCall]
    public void onNet_SoundFun(int sound, CallInfo info) => Calls.Add($"sound {sound} from {info.Sender.Nickname}");

    [RemoteCall]
    public void onNet_HM(string nickname, string id) => Calls.Add($"hm {nickname} {id}");

    /// <summary>
    /// Reads the second vector, so a caller must send two at least.
    /// </summary>
    [RemoteCall]
    public void onNet_HitBall(Vector3[] data) => Calls.Add($"hit {data.Length} {data[1].Z}");

    [RemoteCall]
    public void onNet_RPC_Check(bool focus) => Calls.Add($"check {focus}");
}

public sealed class CallTests : RoomTest
{
    /// <summary>
    /// Both players' views carry this id, which is how a call finds its counterpart.
    /// </summary>
    const int SceneView = 7;

    [Fact]
    public void Calls_arrive_in_order_with_their_sender_and_a_call_to_all_runs_at_home_at_once()
    {
        var (first, second) = Pair("Calls");
        var (sent, heard) = (Listen(first), Listen(second));

        for (int i = 0; i < 50; i++) View(sent).Call("onNet_SoundFun", CallTarget.Others, i);
        View(sent).Call("onNet_HitBall", CallTarget.Others, new[] { Vector3.Zero, new Vector3(1, 2, -30), Vector3.One });
        View(sent).Call("onNet_HM", CallTarget.All, "First", first.Client.UserId);
        // Checked before a frame has run: the call to All has already run at the sender, and the
        // 51 calls to Others have not run there.
        Assert.Equal([$"hm First {first.Client.UserId}"], sent.Calls);
        // Fifty sounds, one hit and one greeting make 52.
        Until(() => heard.Calls.Count == 52);

        Assert.Equal([.. Enumerable.Range(0, 50).Select(i => $"sound {i} from First"), "hit 3 -30",
            $"hm First {first.Client.UserId}"], heard.Calls);
    }

    [Fact]
    public void A_kept_call_reaches_a_player_who_joins_later_and_goes_when_its_sender_leaves()
    {
        var first = Connect("First");
        first.Client.CreateRoom("Kept", new RoomOptions(3));
        Until(() => first.Client.InRoom);
        View(Listen(first)).Call("onNet_RPC_Check", CallTarget.AllKept, true);

        var late = Connect("Late");
        // The listener is there before the room is joined, so that the kept call finds a view as
        // soon as it comes.
        var heard = Listen(late);
        late.Client.JoinRoom("Kept");
        Until(() => heard.Calls.Count == 1);
        Assert.Equal(["check True"], heard.Calls);

        // Late stays behind, so the room lives on for Later to join by its name, without First's
        // kept call.
        first.Client.LeaveRoom();
        var later = Connect("Later");
        var none = Listen(later);
        later.Client.JoinRoom("Kept");
        Until(() => later.Client.InRoom);
        During(0.2f);
        Assert.Empty(none.Calls);
    }

    [Fact]
    public void A_call_whose_arguments_fit_no_method_is_dropped_with_a_warning()
    {
        var (first, second) = Pair("Unfit");
        var heard = Listen(second);
        // Two calls that must not be heard, then a good one. The first sends a text where a number
        // is taken, and the second goes to a view id that the other side lacks. As calls arrive in
        // order, hearing the 3 shows that neither of them ran or held up the line.
        View(Listen(first)).Call("onNet_SoundFun", CallTarget.Others, "loud");
        View(Listen(first, SceneView + 1)).Call("onNet_SoundFun", CallTarget.Others, 5);
        View(first.Client, SceneView).Call("onNet_SoundFun", CallTarget.Others, 3);
        Until(() => heard.Calls.Count == 1);

        Assert.Equal(["sound 3 from First"], heard.Calls);
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("takes those arguments"));
    }

    [Fact]
    public void What_the_server_would_refuse_is_refused_before_it_is_sent()
    {
        var (first, second) = Pair("Long");
        var view = View(Listen(first));
        // One case for each limit: a text too long to send, a double as an argument, a property
        // key of 40 characters and a room name of 65. The exception comes to the caller at once.
        Assert.Throws<ArgumentException>(() => view.Call("onNet_HM", CallTarget.Others, new string('x', 600), ""));
        Assert.Throws<ArgumentException>(() => view.Call("onNet_Time", CallTarget.Others, 1.5));
        Assert.Throws<ArgumentException>(() => first.Client.SetRoomProperties(new() { [new string('k', 40)] = 1 }));
        Assert.Throws<ArgumentException>(() => second.Client.JoinRoom(new string('r', 65)));
        // Time for the server to drop a client, had one of the refused messages gone out after
        // all. Both must still be in the room.
        During(0.2f);
        Assert.True(first.Client.InRoom && second.Client.InRoom);
    }

    [Fact]
    public void Calls_for_a_scene_that_has_not_loaded_yet_wait_for_it_in_order()
    {
        var (first, second) = Pair("Loading");
        // Registering does not build the scene, so the second player has no view with this id
        // until Load runs the function.
        Engine.Scenes.Register("Next", () => [new Node("RPCManager", new NetworkView { ViewId = SceneView, Client = second.Client },
            new Listener())]);
        var sent = View(Listen(first));
        sent.Call("onNet_SoundFun", CallTarget.Others, 9);
        // The 9 arrives while no view exists for it and the 10 about when the scene loads. Both
        // must come out in the order they were sent.
        During(0.2f);
        sent.Call("onNet_SoundFun", CallTarget.Others, 10);
        Engine.Scenes.Load("Next");
        Until(() => Engine.Scenes.Current == "Next" && Find("RPCManager").Get<Listener>().Calls.Count == 2);

        Assert.Equal(["sound 9 from First", "sound 10 from First"], Find("RPCManager").Get<Listener>().Calls);
    }

    /// <summary>
    /// The last play of a match, lost once on a slow link, and the game closed at once: the server must have it before the
    /// leaving, or the other side takes the leaving for a walk-out at the old score.
    /// </summary>
    [Fact]
    public void A_call_lost_on_a_slow_link_just_before_the_game_closes_still_comes_before_the_leaving()
    {
        using var link = new LossyLink(Server.Port, TimeSpan.FromMilliseconds(40));
        string direct = Engine.Settings.Server;
        // Connect reads the server setting, so it points at the slow link for First alone and is
        // put back before Second connects.
        Engine.Settings.Server = link.Address;
        var first = Connect("First");
        Engine.Settings.Server = direct;
        var second = Connect("Second");
        first.Client.JoinOrCreateRoom("Slow", new RoomOptions(2));
        Until(() => first.Client.InRoom);
        second.Client.JoinRoom("Slow");
        // First must know of both players before the link starts to lose packets.
        Until(() => second.Client.InRoom && first.Client.Room!.PlayerCount == 2);
        var (sent, heard) = (Listen(first), Listen(second));
        Frames(2);

        // Armed just before the call, so that the call is what gets lost. The frame after it sends
        // the call out, and Dispose follows before a repeat could be expected.
        link.LoseNext(1);
        View(sent).Call("onNet_SoundFun", CallTarget.Others, 5);
        Frames();
        first.Client.Dispose();
        Until(() => second.Heard.Contains("left First"));
        Assert.Equal(["sound 5 from First"], heard.Calls);
    }

    [Fact]
    public void A_player_who_leaves_while_his_calls_wait_for_a_view_is_heard_leaving_after_them()
    {
        var (first, second) = Pair("Waiting");
        var sent = Listen(first);
        View(sent).Call("onNet_SoundFun", CallTarget.Others, 3);
        first.Client.LeaveRoom();
        During(0.3f);
        // Second has no listener yet, so the call is still waiting, and the departure has to wait
        // behind it. Adding the listener releases both in order.
        Assert.DoesNotContain("left First", second.Heard);
        var heard = Listen(second);
        Until(() => second.Heard.Contains("left First"));
        Assert.Equal(["sound 3 from First"], heard.Calls);
    }

    Listener Listen(Player player, int viewId = SceneView) =>
        Add(new NetworkView { ViewId = viewId, Client = player.Client }, new Listener()).Get<Listener>();

    /// <summary>
    /// Looks by client as well as by id, because both players' views hang in one scene tree and
    /// share their ids.
    /// </summary>
    NetworkView View(RoomClient client, int viewId) =>
        Engine.Scenes.Root.FindBelow<NetworkView>().First(view => view.Client == client && view.ViewId == viewId);

    static NetworkView View(Listener listener) => listener.Node.Get<NetworkView>();
}
