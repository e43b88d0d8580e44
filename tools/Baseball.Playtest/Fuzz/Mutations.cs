/*
 * Makes fuzz packets out of valid client messages, which are serialised once and then kept as
 * samples. Next draws a sample and one of four treatments with equal odds. Every choice comes from
 * the caller's Random, so the same seed and calls give the same packets.
 */
using Baseball.Protocol;

namespace Baseball.Playtest.Fuzz;

/// <summary>Packets that are nearly right, and packets that are nothing at all.</summary>
static class Mutations
{
    static readonly byte[][] Samples =
    [
        .. new ClientMessage[]
        {
            new JoinLobby(new RoomLobby("Baseball", LobbyKind.Default)),
            new LeaveLobby(),
            new AskRoom(JoinKind.JoinOrCreate, "1234", RoomLobby.Default, new RoomOptions(2, IsVisible: false)),
            new AskRoom(JoinKind.Random, "", RoomLobby.Default, new RoomOptions(2)) { Filter = new() { ["ID"] = 1 } },
            new LeaveRoom(),
            new SetProperties(new() { ["ID"] = 2, ["NAME"] = "Master" }),
            new SetRoomOptions(false, 2),
            new Call(7, "onNet_HitBall", false, [new[] { Vector3.One, Vector3.UnitZ, Vector3.Zero }]),
            new Call(7, "onNet_HM", true, ["Guest", "0123456789abcdef"]),
            new Create(1001, "Test_PF", Vector3.Zero, Quaternion.Identity),
            new Destroy(1001),
            new StreamUpdate(1001, new byte[48]),
            new Voice(new byte[60]),
        }.Select(Bytes),
    ];

    public static byte[] Next(Random random)
    {
        var sample = Samples[random.Next(Samples.Length)];
        // Upper bounds are exclusive: random packets have 1 to 79 bytes and added tails 1 to 15. A
        // cut of a 10-byte sample keeps 1 to 10 bytes, so it can go out whole.
        return random.Next(4) switch
        {
            0 => RandomBytes(random, random.Next(1, 80)),
            1 => Flipped(random, sample),
            2 => sample[..random.Next(1, sample.Length + 1)],
            _ => [.. sample, .. RandomBytes(random, random.Next(1, 16))],
        };
    }

    static byte[] Flipped(Random random, byte[] sample)
    {
        // The samples serve all later calls, so the changes go into a copy.
        var packet = (byte[])sample.Clone();
        // One to three writes, which may hit the same place or put back the value already there.
        for (int i = random.Next(1, 4); i > 0; i--) packet[random.Next(packet.Length)] = (byte)random.Next(256);
        return packet;
    }

    static byte[] RandomBytes(Random random, int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }

    static byte[] Bytes(ClientMessage message)
    {
        var writer = new WireWriter();
        message.Write(writer);
        return writer.Written.ToArray();
    }
}
