using System.Net;
using Baseball.Protocol;
using LiteNetLib;

namespace Baseball.Playtest.Load;

/// <summary>
/// A player of the load test: it proves a key of its own, joins its room, makes an avatar, and then sends poses and reliable
/// calls as a match does. A probe is served by the transport's own threads, so that a pose's age is taken the moment it
/// arrives; the others are served by the driver's polling, as load.
/// </summary>
sealed class LoadPlayer : RawPeer, ILoadPlayer
{
    const int AvatarSlot = 1;

    readonly WireWriter pose = new();
    readonly string room;
    readonly Latencies? latencies;
    readonly bool isProbe;
    readonly NetPeer server;
    int actor, posesSent, posesHeard, callsHeard;

    /// <param name="latencies">Where a probe puts the ages of the poses that it hears; none for a player that is only load.</param>
    public LoadPlayer(int port, string room, IPAddress from, Latencies? latencies = null)
        : base(from, manual: latencies is null)
    {
        (this.room, this.latencies, isProbe) = (room, latencies, latencies is not null);
        // A thousand connections at once keep the server busy; a late answer is no failure.
        Manager.MaxConnectAttempts = 60;
        server = Manager.Connect(new IPEndPoint(IPAddress.Loopback, port), Lanes.Version);
    }

    /// <summary>The other player's avatar has come: poses can flow both ways.</summary>
    public volatile bool IsReady;

    public int PosesSent => posesSent;
    public int PosesHeard => Volatile.Read(ref posesHeard);
    public int CallsSent { get; private set; }
    public int CallsHeard => Volatile.Read(ref callsHeard);

    public void SendPose()
    {
        pose.Clear();
        Pose.Write(pose, System.Diagnostics.Stopwatch.GetTimestamp());
        StreamUpdate.Write(Writer, actor * Limits.ViewsPerActor + AvatarSlot, pose.Written);
        server.Send(Writer.Written, Lanes.Stream, Lanes.DeliveryOf(Lanes.Stream));
        posesSent++;
        // A probe's pose leaves now rather than at the transport's next tick, so that its trip is the server's alone.
        if (isProbe) Manager.TriggerUpdate();
    }

    public void SendCall() => Say(new Call(1, "onNet_SoundFun", Keep: false, [CallsSent++]));

    /// <summary>In manual mode, polling the events is what reads the socket.</summary>
    public void Poll(float elapsedMs)
    {
        if (isProbe) return;
        Manager.PollEvents();
        Manager.ManualUpdate(elapsedMs);
    }

    void Say(IMessage message, byte lane = Lanes.Ordered)
    {
        message.Write(Writer);
        server.Send(Writer.Written, lane, Lanes.DeliveryOf(lane));
    }

    void Hear(ServerMessage message)
    {
        switch (message)
        {
            case Challenge challenge: Say(Prove(room, challenge)); break;
            case Welcome: Say(new AskRoom(JoinKind.JoinOrCreate, room, RoomLobby.Default, new RoomOptions(2))); break;
            case JoinedRoom joined:
                actor = joined.Actor;
                Say(new Create(actor * Limits.ViewsPerActor + AvatarSlot, "Test_PF", Vector3.Zero, Quaternion.Identity));
                break;
            case Created: IsReady = true; break;
            case StreamFrom update:
                latencies?.Add(Pose.AgeMs(update.Payload));
                Interlocked.Increment(ref posesHeard);
                break;
            case CallFrom: Interlocked.Increment(ref callsHeard); break;
        }
    }

    protected override void Heard(NetPeer from, ReadOnlySpan<byte> message) => Hear(ServerMessage.Read(message));

    protected override void Lost(DisconnectInfo disconnectInfo) =>
        Baseball.Platform.Log.Error($"A load player lost its connection: {disconnectInfo.Reason}");
}
