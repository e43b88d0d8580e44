/*
 * Pins the bytes that two games exchange on the local network, because both ends must agree on
 * them exactly. Values go through a WireWriter and are compared with hex written out by hand, or
 * go on into a WireReader and are compared with what went in. Numbers come first, then the
 * arguments of calls, then whole messages with their type in front. The last test feeds in broken
 * bytes and expects an exception instead of a value.
 */
using Baseball.Game.Online;
using Baseball.Platform.Lan;
using Baseball.Protocol;

namespace Baseball.Tests.Online;

public class WireTests
{
    /// <summary>
    /// The rows sit on the borders between sizes. Up to 240 the byte is the number itself. Up to
    /// 2287 the first byte is 241 plus the high part of value - 240, so 1000 leaves 760 = 0x2F8 and
    /// gives F3 F8. Up to 67823, F9 leads value - 2288 with its high byte first. Beyond that FA or
    /// FB leads three or four bytes of the plain value, low byte first.
    /// </summary>
    [Theory]
    [InlineData(0u, "00")]
    [InlineData(240u, "F0")]
    [InlineData(241u, "F101")]
    [InlineData(1000u, "F3F8")]
    [InlineData(2287u, "F8FF")]
    [InlineData(2288u, "F90000")]
    [InlineData(67823u, "F9FFFF")]
    [InlineData(67824u, "FAF00801")]
    [InlineData(16777216u, "FB00000001")]
    public void A_packed_number_takes_as_few_bytes_as_its_size_needs_and_reads_back(uint value, string hex)
    {
        var writer = new WireWriter().Packed(value);
        Assert.Equal(hex, Convert.ToHexString(writer.Written));
        Assert.Equal(value, new WireReader(writer.Written).Packed());
    }

    /// <summary>Each call is found by its hash alone, so no two of them, nor the lobby's, may share one.</summary>
    [Fact]
    public void Every_hash_names_one_call()
    {
        // Zero marks a form that a call does not have. Several calls may lack one, so zeros are
        // dropped before the comparison.
        uint[] hashes =
        [
            .. LanCalls.Avatar.Append(LanCalls.InterpolatedUpdate)
                .SelectMany(call => new[] { call.Command, call.Remote, call.Targeted })
                .Where(hash => hash != 0),
            LAN_LobbyManager.Target_SetMyIDHash,
        ];
        Assert.Equal(hashes.Length, hashes.Distinct().Count());
        // The count is pinned at 50, so that a call which is added, or a hash that turns to zero,
        // shows up here and does not just thin out the list.
        Assert.Equal(16 * 3 - 1 + 2 + 1, hashes.Length);
    }

    /// <summary>
    /// A float of zero: four bytes, eight hex digits.
    /// </summary>
    const string Zero = "00000000";

    /// <summary>
    /// Floats and fixed-size integers go low byte first, so 1f (0x3F800000) is 0000803F and port
    /// 47777 (0xBAA1) is A1BA. Lists and texts start with a count of two bytes, while a lone number
    /// is packed: 300 - 240 = 60 gives F1 3C.
    /// </summary>
    public static TheoryData<string, Action<WireWriter>, string> Layouts => new()
    {
        {
            "two vectors", writer => LanWire.Vectors(writer, [new(1, 0, 0), new(0, 0, -2)]),
            "0200" + "0000803F" + Zero + Zero + Zero + Zero + "000000C0"
        },
        { "a number", writer => LanWire.Count(writer, 300), "F13C" },
        {
            "a pose", writer => LanWire.Poses(writer, [new(Vector3.UnitY, new(0, 90, 0))]),
            "0100" + Zero + "0000803F" + Zero + Zero + "0000B442" + Zero
        },
        {
            "a transform and its controller", writer => LanWire.Transforms(writer, [new(Vector3.Zero, Quaternion.Identity)], 9),
            "0100" + Zero + Zero + Zero + Zero + Zero + Zero + "0000803F" + "09"
        },
        { "a sound", writer => LanPayload.Write(writer, LanArguments.Number, new([], 7)), "07" },
        { "nothing", writer => LanPayload.Write(writer, LanArguments.None, LanPayload.Empty), "" },
        {
            "a beacon", writer => Beacon.Write(writer, new(2222, 1, 1, 0x0102030405060708, 47777, BeaconKind.Observer, "HELLO")),
            "AE080000" + "01000000" + "01000000" + "0807060504030201" + "A1BA" + "01" + "0500" + "48454C4C4F"
        },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Arguments_are_laid_out_as_counts_floats_and_packed_numbers(string what, Action<WireWriter> write, string hex)
    {
        var writer = new WireWriter();
        write(writer);
        // The name of the row is the failure message, since the writer's delegate says nothing in
        // a report.
        Assert.True(hex == Convert.ToHexString(writer.Written), what);
    }

    [Fact]
    public void Poses_and_transforms_read_back_as_written()
    {
        MovePosRot[] poses = [new(new(1, 2, 3), new(4, 5, 6)), new(new(-1, 0, 60), new(0, 180, 0))];
        var writer = new WireWriter();
        LanWire.Poses(writer, poses);
        LanWire.Transforms(writer, [new(Vector3.UnitX, Quaternion.CreateFromYawPitchRoll(1, 0, 0))], 1);
        // One reader serves both lists and is passed by reference, so the transforms are read from
        // where the poses stopped. A wrong length in the first would spoil the second.
        var reader = new WireReader(writer.Written);
        Assert.Equal(poses, LanWire.Poses(ref reader));
        Assert.Equal((1, Vector3.UnitX), (LanWire.Transforms(ref reader) is var (moves, id) ? (id, moves[0].pos) : default));
        reader.End();
    }

    /// <summary>Each message between two games reads back as it was written; a type without a sample fails.</summary>
    [Fact]
    public void Every_type_of_message_reads_back_as_it_was_written()
    {
        (ILanMessage Message, Func<WireReader, ILanMessage> Read)[] samples =
        [
            (new CallMessage(LanMessage.Call, 0xCCA8711E, 1), reader => CallMessage.Read(LanMessage.Call, ref reader)),
            (new CallMessage(LanMessage.Command, 0x1C4AC349, 1001), reader => CallMessage.Read(LanMessage.Command, ref reader)),
            (new SceneChangeMessage("BASEBALL_SCENE"), reader => SceneChangeMessage.Read(ref reader)),
            (new ReadyMessage(), reader => ReadyMessage.Read(ref reader)),
            (new SpawnMessage(2, 1002, -1, false, 0, new(1, 2, 3), Quaternion.Identity), reader => SpawnMessage.Read(ref reader)),
            (new DestroyMessage(70000), reader => DestroyMessage.Read(ref reader)),
            (new StateMessage(1, Initial: true), reader => StateMessage.Read(ref reader)),
            (new AddPlayerMessage(9), reader => AddPlayerMessage.Read(ref reader)),
        ];
        // The sorted types of the samples must equal the values of the enum, so a new message
        // without a sample fails here, and so does a type sampled twice.
        Assert.Equal(Enum.GetValues<LanMessage>(), samples.Select(sample => TypeOf(sample.Message.Write())).Order());
        // Read expects the bytes after the type, so the two bytes that TypeOf looks at are cut off
        // first.
        foreach (var (message, read) in samples) Assert.Equal(message, read(new WireReader(message.Write().Written[2..])));
    }

    static LanMessage TypeOf(WireWriter written) => (LanMessage)new WireReader(written.Written).Bits16();

    /// <summary>
    /// 0300 promises three vectors but eight bytes follow, and FFFF promises 65535 with nothing
    /// behind it. FB needs four bytes and gets two. FB000000F0 is complete, but 0xF0000000 is too
    /// large for a signed count. The text claims five bytes and has three.
    /// </summary>
    public static TheoryData<string, Func<WireReader, object>> Malformed => new()
    {
        { "0300" + "0000803F00000000", reader => LanWire.Vectors(ref reader) },
        { "FFFF", reader => LanWire.Vectors(ref reader) },
        { "0100" + "0000C07F0000000000000000", reader => LanWire.Poses(ref reader) },
        { "FB0000", reader => reader.Packed() },
        { "FB000000F0", reader => LanWire.Count(ref reader) },
        { "0500414243", reader => reader.Text(64) },
    };

    /// <summary>Short arrays, forged counts, values that are not numbers, numbers out of range and cut texts.</summary>
    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_argument_is_refused_rather_than_guessed(string hex, Func<WireReader, object> read) =>
        Assert.Throws<MalformedMessageException>(() => read(new WireReader(Convert.FromHexString(hex))));
}
