/*
 * Checks the wire format without a server or a game: messages are written by Bytes and read by
 * Read, which picks the client's or the server's reader from the first byte. Samples feeds the
 * round trip, the check that no kind is left out, and the random damage done by Mutated. Pinned
 * holds exact bytes for some messages, so it catches a change of layout that writer and reader
 * make together, which a round trip alone would miss.
 */
using Baseball.Protocol;

namespace Baseball.Tests.Rooms;

public sealed class WireTests
{
    /// <summary>
    /// The random test picks from this list by index with a fixed seed, so adding or moving a
    /// sample changes which packets it tries.
    /// </summary>
    static readonly IMessage[] Samples =
    [
        new Proof("GuestUser", [1, 2, 3], new byte[64]),
        new JoinLobby(new RoomLobby("com.Baseball", LobbyKind.Default)),
        new LeaveLobby(),
        new LeaveRoom(),
        new SetRoomOptions(false, 2),
        new Destroy(2001),
        new AskRoom(JoinKind.Random, "", new RoomLobby("com.Baseball", LobbyKind.SqlFilter), new RoomOptions(3, false, true))
        {
            Filter = new() { ["ID"] = 1 },
        },
        new SetProperties(new() { ["NAME"] = "Master", ["ID"] = 2, ["LEFT_HAND"] = true, ["RATE"] = 66.66f }),
        new Call(7, "onNet_HitBall", true, [new[] { Vector3.One, -Vector3.UnitZ }, 3, "x", Vector3.UnitY]),
        new Create(2001, "Test_PF", Vector3.UnitX, Quaternion.CreateFromYawPitchRoll(1, 0, 0)),
        new StreamUpdate(2001, new byte[48]),
        new Voice([9, 8, 7]),
        new Challenge(new byte[32]),
        new Welcome("0123456789abcdef0123456789abcdef", "kr"),
        new JoinedRoom("1234", new RoomOptions(2) { Properties = new() { ["ID"] = 1 } }, true, 1, 1,
            [new PlayerRecord(1, "First", ""), new PlayerRecord(2, "Second", "ab")]),
        new JoinFailed(JoinKind.Join, JoinFailure.RoomFull),
        new CallFrom(2, 7, "onNet_SoundFun", [50]),
        new Created(2, 2001, "Test_PF", Vector3.Zero, Quaternion.Identity),
        new StreamFrom(2, 2001, [1, 2]),
        new VoiceFrom(2, [3]),
        new PropertiesChanged(1, new() { ["ID"] = 2 }),
        new JoinedLobby(new RoomLobby("com.Baseball", LobbyKind.SqlFilter)),
        new LeftLobby(),
        new LeftRoom(),
        new PlayerEntered(new PlayerRecord(3, "Third", "cd")),
        new PlayerLeft(3),
        new MasterChanged(2),
        new RoomOptionsChanged(true, 2),
        new Destroyed(2001),
    ];

    /// <summary>Every kind that either side reads has a sample above, so a new kind cannot go untried.</summary>
    [Fact]
    public void Every_kind_of_message_has_a_sample()
    {
        var sampled = Samples.Select(sample => Bytes(sample)[0]).ToHashSet();
        // All 256 values of the first byte are tried, so a new kind is found without being listed
        // here.
        var unsampled = Enumerable.Range(0, 256).Select(kind => (byte)kind).Where(IsAKind).Where(kind => !sampled.Contains(kind));
        Assert.Empty(unsampled);
    }

    /// <summary>A kind's first byte alone is either that message or a message cut short; only a byte of no kind says so.</summary>
    static bool IsAKind(byte kind)
    {
        try
        {
            // A kind with no body can be read from its one byte; a kind with a body is refused as
            // cut short, which the catch below still counts as a kind.
            Read([kind]);
            return true;
        }
        catch (MalformedMessageException refused)
        {
            // This leans on the wording of the exception. If "is of kind" were reworded, unknown
            // bytes would count as kinds and be reported as lacking a sample.
            return !refused.Message.Contains("is of kind", StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Every_message_reads_back_as_it_was_written()
    {
        foreach (var sample in Samples)
        {
            var bytes = Bytes(sample);
            // Bytes are compared rather than messages, because arrays inside a message would
            // compare by reference.
            Assert.Equal(bytes, Bytes(Read(bytes)));
        }
    }

    [Fact]
    public void Changed_cut_and_random_bytes_are_either_a_whole_message_or_refused_as_malformed()
    {
        // The fixed seed gives the same packets on each run, so a failure can be repeated.
        var random = new Random(7);
        int refused = 0;
        for (int i = 0; i < 100_000; i++)
        {
            var packet = Mutated(random, Bytes(Samples[random.Next(Samples.Length)]));
            try
            {
                // Whatever is accepted must be written back byte for byte, so a second spelling of
                // the same value has to be refused. An exception of another type is not caught and
                // fails the test.
                Assert.Equal(packet, Bytes(Read(packet)));
            }
            catch (MalformedMessageException)
            {
                refused++;
            }
        }
        // At least half must be refused, or the reader is too lenient. Some damaged packets are
        // rightly accepted: a stream's data runs to the packet's end, so a shorter or longer one
        // is still whole.
        Assert.InRange(refused, 50_000, 100_000);
    }

    /// <summary>
    /// In order: kind 68, a server's message given to the client's reader; a call whose float
    /// argument is 0x7FC00000, not a number; a call whose text argument is C3 28, which is not
    /// valid UTF-8; and a set of two properties, both under the key "A".
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 64 + 4, 0, 0, 5, 0, 0, 0 })]
    [InlineData(new byte[] { 8, 7, 0, 0, 0, 1, 0, 65, 0, 1, 2, 0, 0, 192, 127 })]
    [InlineData(new byte[] { 8, 7, 0, 0, 0, 1, 0, 65, 0, 1, 4, 2, 0, 0xC3, 0x28 })]
    [InlineData(new byte[] { 6, 2, 1, 0, 65, 1, 0, 0, 0, 0, 1, 0, 65, 1, 0, 0, 0, 0 })]
    public void A_wrong_kind_a_number_that_is_not_one_bad_text_or_a_repeated_key_is_malformed(byte[] packet) =>
        Assert.Throws<MalformedMessageException>(() => ClientMessage.Read(packet));

    /// <summary>Earlier builds on either side of the room service speak these very bytes, so their layout never changes.</summary>
    public static TheoryData<string, IMessage> Pinned => new()
    {
        { "01" + "0500" + "4775657374" + "0200" + "3059" + "0200" + "0102", new Proof("Guest", [0x30, 0x59], [1, 2]) },
        {
            "04" + "02" + "0400" + "31323334" + "0C00" + "636F6D2E4261736562616C6C" + "00" + "030001"
                + "01" + "0200" + "4944" + "01" + "02000000" + "01" + "0200" + "4F4E" + "03" + "01",
            new AskRoom(JoinKind.JoinOrCreate, "1234", new RoomLobby("com.Baseball", LobbyKind.Default),
                new RoomOptions(3, false, true) { Properties = new() { ["ID"] = 2 } }) { Filter = new() { ["ON"] = true } }
        },
        {
            "08" + "E9030000" + "0D00" + "6F6E4E65745F48697442616C6C" + "01" + "06" + "06" + "01" + "0000803F0000000000000000"
                + "01" + "07000000" + "02" + "0000003F" + "04" + "0100" + "78" + "05" + "000000000000803F00000000" + "03" + "00",
            new Call(1001, "onNet_HitBall", true, [new[] { Vector3.UnitX }, 7, 0.5f, "x", Vector3.UnitY, false])
        },
        {
            "09" + "D1070000" + "0700" + "546573745F5046" + "0000803F" + "00000040" + "00004040"
                + "00000000" + "00000000" + "00000000" + "0000803F",
            new Create(2001, "Test_PF", new(1, 2, 3), new(0, 0, 0, 1))
        },
        { "0B" + "D1070000" + "0908", new StreamUpdate(2001, [9, 8]) },
        { "07" + "00" + "02", new SetRoomOptions(false, 2) },
        { "41" + "0200" + "6162" + "0200" + "6B72", new Welcome("ab", "kr") },
        {
            "44" + "0400" + "31323334" + "02" + "01" + "00" + "01" + "0200" + "4944" + "01" + "01000000" + "01" + "02000000"
                + "01000000" + "02" + "01000000" + "0100" + "41" + "0000" + "02000000" + "0100" + "42" + "0200" + "6364",
            new JoinedRoom("1234", new RoomOptions(2) { Properties = new() { ["ID"] = 1 } }, true, 2, 1,
                [new PlayerRecord(1, "A", ""), new PlayerRecord(2, "B", "cd")])
        },
        { "45" + "03" + "01", new JoinFailed(JoinKind.Random, JoinFailure.NoMatch) },
        {
            "4C" + "02000000" + "E9030000" + "0E00" + "6F6E4E65745F536F756E6446756E" + "01" + "01" + "32000000",
            new CallFrom(2, 1001, "onNet_SoundFun", [50])
        },
        { "4F" + "02000000" + "D1070000" + "07", new StreamFrom(2, 2001, [7]) },
        {
            "4A" + "01000000" + "01" + "0400" + "4E414D45" + "04" + "0600" + "4D6173746572",
            new PropertiesChanged(1, new() { ["NAME"] = "Master" })
        },
        { "50" + "02000000" + "0304", new VoiceFrom(2, [3, 4]) },
    };

    /// <summary>
    /// In the pinned bytes numbers are little-endian, so 1001 is E9030000, and a text is a two-byte
    /// length and then its UTF-8, so "kr" is 0200 6B72.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pinned))]
    public void Messages_keep_the_bytes_that_earlier_builds_speak(string hex, IMessage message)
    {
        Assert.Equal(hex, Convert.ToHexString(Bytes(message)));
        // Reading is checked by writing the result again, which must give the same hex.
        Assert.Equal(hex, Convert.ToHexString(Bytes(Read(Convert.FromHexString(hex)))));
    }

    /// <summary>
    /// The argument 1.5 is a double, while the wire carries floats such as 0.5f; the writer throws
    /// on the sender's side, before any bytes go out.
    /// </summary>
    [Fact]
    public void Only_what_the_wire_carries_may_be_sent() =>
        Assert.Throws<ArgumentException>(() => Bytes(new Call(7, "onNet_Time", false, [1.5])));

    /// <summary>
    /// Kinds below 64 are the client's, such as 0x08 for Call, and the rest the server's, such as
    /// 0x4C for CallFrom. The array must not be empty.
    /// </summary>
    static IMessage Read(byte[] bytes) => bytes[0] < 64 ? ClientMessage.Read(bytes) : ServerMessage.Read(bytes);

    static byte[] Bytes(IMessage message)
    {
        var writer = new WireWriter();
        message.Write(writer);
        // The copy belongs to the caller, which lets Mutated change it in place.
        return writer.Written.ToArray();
    }

    /// <summary>
    /// Changes one to three bytes, cuts the end off, or adds a byte, with equal chances. The result
    /// is never empty, as Read needs its first byte.
    /// </summary>
    static byte[] Mutated(Random random, byte[] sample)
    {
        switch (random.Next(3))
        {
            case 0:
                // The first byte may be hit too, which can turn the packet into another kind or
                // send it to the other reader.
                for (int i = random.Next(1, 4); i > 0; i--) sample[random.Next(sample.Length)] = (byte)random.Next(256);
                return sample;
            // For a sample of one byte Next(1, 1) gives 1, so it stays whole; a longer one loses
            // at least its last byte.
            case 1: return sample[..random.Next(1, sample.Length)];
            default: return [.. sample, (byte)random.Next(256)];
        }
    }
}
