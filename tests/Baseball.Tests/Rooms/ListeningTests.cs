using System.Net;
using Baseball.Server;

namespace Baseball.Tests.Rooms;

public sealed class ListeningTests
{
    [Theory]
    [InlineData("http://127.0.0.1:7480", "127.0.0.1", 7480)]
    [InlineData("http://localhost:5000;https://localhost:5001", "127.0.0.1", 5000)]
    [InlineData("http://*:8080", "0.0.0.0", 8080)]
    [InlineData("http://+:80", "0.0.0.0", 80)]
    [InlineData("http://[::]:7480", "0.0.0.0", 7480)]
    public void The_rooms_listen_where_the_first_web_address_is(string urls, string address, int port)
    {
        Assert.Equal(IPAddress.Parse(address), Listening.AddressOf(urls));
        Assert.Equal(port, Listening.PortOf(urls));
    }

    [Fact]
    public void An_address_of_IPv6_alone_is_refused() => Assert.Throws<FormatException>(() => Listening.AddressOf("http://[::1]:7480"));
}
