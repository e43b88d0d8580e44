/*
 * Checks which of two players becomes host, how a sender's number is read from its address, and
 * which values the LAN identity accepts.
 */
using Baseball.Game.Online;

namespace Baseball.Tests.Online;

public class ElectionTests
{
    /// <summary>Ties of the last octet are the ordinary case for two copies on one machine.</summary>
    [Theory]
    [InlineData(1ul, 2ul)]
    [InlineData(ulong.MaxValue - 1, ulong.MaxValue)]
    [InlineData(0x7FFF_0000_0000_0001ul, 0x7FFF_0000_0000_0002ul)]
    [InlineData(5ul, 0x8000_0000_0000_0000ul)]
    public void Of_two_players_who_hear_each_other_exactly_one_serves(ulong one, ulong other)
    {
        Assert.True(HostElection.BecomesHost(one, other) ^ HostElection.BecomesHost(other, one));
        // The lower number serves. The numbers compare as unsigned, so 5 comes before
        // 0x8000000000000000, which would be negative if signed.
        Assert.True(HostElection.BecomesHost(one, other));
    }

    /// <summary>
    /// The mapped IPv4 prefix is cut off. What remains must be four numbers of at most 255, so "1"
    /// from "fe80::1" gives null.
    /// </summary>
    [Theory]
    [InlineData("::ffff:192.168.0.7", "192.168.0.7", 7)]
    [InlineData("10.77.1.5", "10.77.1.5", 5)]
    [InlineData("127.0.0.1", "127.0.0.1", 1)]
    [InlineData("fe80::1", "1", null)]
    [InlineData("10.0.0.256", "10.0.0.256", null)]
    [InlineData("10.0.0", "10.0.0", null)]
    [InlineData("10.0.0.-1", "10.0.0.-1", null)]
    [InlineData("", "", null)]
    public void The_sender_is_its_plain_dotted_address_and_its_last_number(string heard, string address, int? octet)
    {
        Assert.Equal(address, HostElection.LastPart(heard));
        Assert.Equal(octet, HostElection.LastOctet(HostElection.LastPart(heard)));
    }

    [Fact]
    public void The_identity_keeps_only_the_four_states()
    {
        var identity = LAN_Identity.instance;
        identity.SetData(3);
        // Neither 4 nor -1 is a state, so both leave the 3 set before, which is Observer.
        identity.SetData(4);
        identity.SetData(-1);
        Assert.Equal((ConnectState.Observer, 3), (identity.connectState, identity.GetData()));
        identity.SetData(0);
        Assert.Equal(0, identity.GetData());
    }
}
