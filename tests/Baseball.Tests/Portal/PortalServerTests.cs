/*
 * Talks to a real server over raw portal and chat connections, without the game. SignedIn opens a
 * connection for a new user, and Ask sends a portal request and returns its code and data, while
 * Send and Next carry chat frames. Some tests also open the server's database with a UserBook of
 * their own, to count what was stored and not just what was answered. The server and its data
 * folder are new for each test, so the users of one test are not seen by another.
 */
using System.Text.Json;
using Baseball.Protocol.Services;
using Baseball.Server.Portal;

namespace Baseball.Tests.Portal;

/// <summary>The server as the portal and the chat: users proven by their keys, their friends, and what they say to each other.</summary>
public sealed class PortalServerTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("baseball-portal-");
    readonly PortalSite site;
    readonly List<RawUser> users = [];

    /// <summary>
    /// The version and market options come back in the answer to CheckVersion below.
    /// </summary>
    public PortalServerTests() => site = new PortalSite(data.FullName, "--version", "2.1.0", "--forceUpdate", "true", "--market", "777");

    RawUser SignedIn(string path, string nickname)
    {
        var user = new RawUser();
        // Listed before it opens, so that Dispose closes it even if the assertion below fails.
        users.Add(user);
        Assert.True(user.Open(site.Server, path, nickname));
        return user;
    }

    [Fact]
    public void A_user_is_its_key_and_its_friends_are_the_others_most_recently_seen_first()
    {
        var (ann, bob) = (SignedIn(ServicePaths.Portal, "Ann"), SignedIn(ServicePaths.Portal, "Bob"));
        var signIn = bob.Ask(ServicePaths.Authenticate);
        Assert.Equal(0, signIn.Code);
        Assert.Contains($"\"uid\":\"{bob.UserId}\"", signIn.Data);
        // Gives Ann's sign-in a later time than Bob's; the order of the friends depends on it.
        Thread.Sleep(20);
        ann.Ask(ServicePaths.Authenticate);
        var carol = SignedIn(ServicePaths.Portal, "Carol");
        using var friends = JsonDocument.Parse(carol.Ask(ServicePaths.GetFriends).Data!);
        string[] names = [.. friends.RootElement.GetProperty("items").EnumerateArray().Select(item => item.GetProperty("nickname").GetString()!)];
        // Ann comes first as the one seen last, and Carol is not in her own list.
        Assert.Equal(["Ann", "Bob"], names);

        var forged = new RawUser();
        users.Add(forged);
        // A proof made for the rooms must not open the portal.
        Assert.False(forged.Open(site.Server, ServicePaths.Portal, "Mallory", forRooms: true));
    }

    [Fact]
    public void The_version_comes_from_the_settings_and_a_request_out_of_shape_is_refused()
    {
        var ann = SignedIn(ServicePaths.Portal, "Ann");
        using var version = JsonDocument.Parse(ann.Ask(ServicePaths.CheckVersion, "1.0.0", "10000").Data!);
        Assert.True(version.RootElement.GetProperty("isForce").GetBoolean());
        Assert.Equal(10000, version.RootElement.GetProperty("curVersionCode").GetInt64());
        // Version 2.1.0 becomes 2 * 10000 + 1 * 100 + 0 = 20100, on the same scale as the 10000
        // sent for 1.0.0.
        Assert.Equal(20100, version.RootElement.GetProperty("newVersionCode").GetInt64());
        Assert.Equal("777", version.RootElement.GetProperty("marketUrl").GetString());
        // A version code that is not a number and a method that does not exist get the same
        // refusal.
        Assert.Equal(PortalRequests.InvalidArgument, ann.Ask(ServicePaths.CheckVersion, "1.0.0", "ten").Code);
        Assert.Equal(PortalRequests.InvalidArgument, ann.Ask("dropTables").Code);

        Assert.Equal(0, ann.Ask(ServicePaths.SendStatistics, "play_time", "62").Code);
        Assert.Equal(0, ann.Ask(ServicePaths.ReportAchievement, "BBACH00001", "4").Code);
        // Progress does not go back: after 4, a report of 2 still answers 4.
        Assert.Contains("\"curProgress\":4", ann.Ask(ServicePaths.ReportAchievement, "BBACH00001", "2").Data);
        Assert.Equal(1, new UserBook(Path.Combine(data.FullName, "Server", "portal.db")).StatisticsOf(ann.UserId, "play_time"));
    }

    [Fact]
    public void A_user_who_reports_without_end_keeps_only_his_latest_statistics()
    {
        var (ann, bob) = (SignedIn(ServicePaths.Portal, "Ann"), SignedIn(ServicePaths.Portal, "Bob"));
        Assert.Equal(0, bob.Ask(ServicePaths.SendStatistics, "play_count", "").Code);
        // Alternates two kinds of statistics and goes 20 past the limit, since the limit holds for
        // both kinds together.
        for (int i = 0; i < UserBook.MostStatistics + 20; i++) ann.Ask(ServicePaths.SendStatistics, i % 2 == 0 ? "play_time" : "play_count", $"{i}");

        var book = new UserBook(Path.Combine(data.FullName, "Server", "portal.db"));
        Assert.Equal(UserBook.MostStatistics, book.StatisticsOf(ann.UserId, "play_time") + book.StatisticsOf(ann.UserId, "play_count"));
        // Bob's entry is older than all of Ann's, yet it stays because the limit is counted per
        // user.
        Assert.Equal(1, book.StatisticsOf(bob.UserId, "play_count"));
    }

    [Fact]
    public void The_chat_tells_presence_to_followers_and_stamps_each_message_with_its_sender()
    {
        var (ann, bob) = (SignedIn(ServicePaths.Chat, "Ann"), SignedIn(ServicePaths.Chat, "Bob"));
        ann.Send(new ServiceFrame { Kind = FrameKind.Follow, Users = [bob.UserId] });
        // The two users have separate connections with no order between them; the pause lets the
        // server handle the follow before the status is sent.
        Thread.Sleep(50);
        bob.Send(new ServiceFrame { Kind = FrameKind.Status, Status = 2, Text = "{\"appId\":\"com.baseball.game\"}" });
        var online = ann.Next(FrameKind.Status);
        Assert.Equal((bob.UserId, 2, "{\"appId\":\"com.baseball.game\"}"), (online?.User, online?.Status, online?.Text));

        // Whoever the sender claims to be, the message carries the id that its key makes.
        bob.Send(new ServiceFrame { Kind = FrameKind.Private, User = ann.UserId, Text = "hello", Channel = "x", Nickname = "Ann" });
        var message = ann.Next(FrameKind.Private);
        Assert.Equal((bob.UserId, "hello"), (message?.User, message?.Text));
        // The sender gets a copy of his message, stamped with his own id as well.
        Assert.Equal(bob.UserId, bob.Next(FrameKind.Private)?.User);

        string gone = bob.UserId;
        bob.Dispose();
        // Closing the connection is enough for followers to be told status 0; Bob sends nothing
        // himself.
        Assert.Equal(0, ann.Next(FrameKind.Status, frame => frame.User == gone)?.Status);
    }

    public void Dispose()
    {
        // Connections close before the server, and the folder goes once the server no longer uses
        // it.
        users.ForEach(static user => user.Dispose());
        site.Dispose();
        data.Delete(recursive: true);
    }
}
