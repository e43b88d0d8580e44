using LiteNetLib;
using LiteNetLib.Layers;

namespace Baseball.Protocol;

/// <summary>The channels that messages travel on, and the transport's settings that both sides share.</summary>
public static class Lanes
{
    /// <summary>Rooms, properties, objects and remote calls: reliable, and in the order sent.</summary>
    public const byte Ordered = 0;

    /// <summary>Object streams: the newest update matters, and an older one that comes late is dropped.</summary>
    public const byte Stream = 1;

    public const byte Voice = 2;

    public const int Port = 7480;

    /// <summary>Told in the connection request; a client of another protocol is refused at the door.</summary>
    public const string Version = "Baseball rooms 1";

    public static DeliveryMethod DeliveryOf(byte lane) => lane == Ordered ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Sequenced;

    /// <summary>
    /// Events on the transport's own thread and a one-millisecond tick: with the defaults a relay waits for the next tick,
    /// which is most of its latency.
    /// </summary>
    /// <param name="layer">What each datagram passes through on its way in and out, if anything.</param>
    public static NetManager Manager(INetEventListener listener, int disconnectTimeoutMs, PacketLayerBase? layer = null) =>
        new(listener, layer)
        {
            ChannelsCount = 3,
            UnsyncedEvents = true,
            UpdateTime = 1,
            DisconnectTimeout = disconnectTimeoutMs,
            // A quiet connection lives on its pings, so several must fit in the time that ends it.
            PingInterval = Math.Clamp(disconnectTimeoutMs / 4, 50, 1000),
            IPv6Enabled = false,
            AutoRecycle = true,
        };
}
