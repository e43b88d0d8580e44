/*
 * Runs the real game against a real server, with RawUser connections playing the other people.
 * StartBesideFriend has to come first in each test: it starts the server, signs Bob in, restarts
 * the game against that address and waits until Bob can be invited. After that the tests send chat
 * frames as Bob or Eve and watch the lobby's panel and toasts, or click in the lobby and read what
 * reaches the other side. Frames cross real connections, so results are awaited with Until.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Online.Portal;
using Baseball.Protocol.Services;

namespace Baseball.Tests.Portal;

/// <summary>The game in its lobby beside a friend who speaks the chat's frames: presence, an invitation, and the answers.</summary>
public sealed class InvitationTests : TestGame
{
    static readonly string Presence = """{"appId":"com.baseball.game"}""";

    readonly DirectoryInfo serverData = Directory.CreateTempSubdirectory("baseball-site-");
    PortalSite? site;
    readonly RawUser friend = new(), stranger = new();
    /// <summary>
    /// Speaks for the same user as friend on a second connection: presence sent here is looked up
    /// under friend.UserId.
    /// </summary>
    readonly RawUser friendChat;

    public InvitationTests() => friendChat = new RawUser(friend);

    protected override void Close()
    {
        foreach (var user in new[] { friendChat, friend, stranger }) user.Dispose();
        // The users leave before the server stops, and the folder goes last because the server
        // keeps its data in it.
        site?.Dispose();
        serverData.Delete(recursive: true);
    }

    static MultiDemoManager Online => MultiDemoManager.instance!;

    /// <summary>The friend is a user of the portal before the game signs in, and online in this game once its chat follows.</summary>
    void StartBesideFriend()
    {
        site = new PortalSite(serverData.FullName);
        // Must be set before Restart, so that the restarted game connects to this server.
        ServerAddress = site.Server;
        Assert.True(friend.Open(site.Server, ServicePaths.Portal, "Bob"));
        friend.Ask(ServicePaths.Authenticate);
        Restart();
        Engine.Settings.Nickname = "Dan";
        Load(LobbyScene.Name);
        // Both the chat and the room lobby must be up, as the tests use the two together.
        Until(() => ZQHalvyrGameService.Instance!.JIP().CanChat && Engine.Rooms.InLobby, seconds: 10);
        Assert.True(friendChat.Open(site.Server, ServicePaths.Chat, "Bob"));
        friendChat.Send(new ServiceFrame { Kind = FrameKind.Follow, Users = [Engine.UserId] });
        friendChat.Send(new ServiceFrame { Kind = FrameKind.Status, Status = 2, Text = Presence });
        // Bob's presence reaches the game by way of the server, so it takes some frames to count.
        Until(() => ZQHalvyrGameService.Instance!.IsInvitableUser(friend.UserId));
    }

    [Fact]
    public void A_friend_online_in_the_game_is_invited_into_the_room_and_the_answers_come_back_as_toasts()
    {
        StartBesideFriend();
        Online.OpenOnline();
        Online.createRoomInputfield.Text = "Garden";
        Online.OnFriendGameRoom();
        Until(() => Engine.Rooms.InRoom && Online.onlineFriendsContent.Children.Count == 1);
        // A world player alone gives his room up after a few seconds; the room made here waits for the friend.
        Seconds(6);
        Assert.Equal("Garden", Engine.Rooms.Room?.Name);
        var row = Online.onlineFriendsContent.Children[0];
        // The second child of the row is the invite button, shown because Bob is online in this
        // game.
        Assert.True(row.Children[1].IsActive);
        row.Children[1].Get<ButtonAction>().Click();

        // The server also sends each sender a copy of his own message, so the filter keeps only
        // frames stamped with the game's user.
        var invitation = friendChat.Next(FrameKind.Private, frame => frame.User == Engine.UserId);
        Assert.Contains("A3DanGarden", invitation?.Text);
        // The answers say that Bob declined, is in a game, and accepted. Each toast differs from
        // the one before, so an old text cannot satisfy the wait.
        foreach (var (code, toast) in new[] { ("NO", "Bob님이 거절하였습니다."), ("IN", "Bob님이 게임중입니다."), ("YE", "Bob님이 수락하였습니다.") })
        {
            friendChat.Send(new ServiceFrame { Kind = FrameKind.Private, User = Engine.UserId, Text = "\u25A9" + code + "Bob" });
            Until(() => VRToast.instance.text_info.Text == toast);
        }
    }

    [Fact]
    public void An_invitation_with_a_room_that_reads_shows_the_name_that_the_portal_knows_for_its_sender()
    {
        StartBesideFriend();
        // This room text cannot be decoded. A second later there is still no panel, and the game
        // has not been paused.
        Invite(friendChat, "Z9Bob");
        Seconds(1);
        Assert.False(Online.inviteRoomPanel.IsActive);
        Assert.Equal(1, Engine.Time.Scale);

        // Bob writes another friend's name into his invitation; the server's stamp says who sent it.
        Invite(friendChat, RoomText.Encode("Carol", "Porch"));
        Until(() => Online.inviteRoomPanel.IsActive);
        // The open panel pauses the game; declining closes it and restores the time scale.
        Assert.Equal(0, Engine.Time.Scale);
        Assert.Contains("[Bob]", Online.inviteRoomLabel.Text);
        Online.inviteDecline.Click();
        // The answer is the mark, a two-letter code and the nickname of the one who answers.
        Assert.Equal("\u25A9NODan", friendChat.Next(FrameKind.Private, frame => frame.User == Engine.UserId)?.Text);
        Assert.Equal(1, Engine.Time.Scale);
        Assert.False(Online.inviteRoomPanel.IsActive);
    }

    [Fact]
    public void A_user_who_came_to_the_portal_after_the_sign_in_is_heard_and_becomes_a_friend()
    {
        StartBesideFriend();
        // Eve opens only the chat, and after the game has signed in, so the game did not know her
        // from its sign-in.
        Assert.True(stranger.Open(site!.Server, ServicePaths.Chat, "Eve"));
        // Her text claims to come from Bob, but the panel must show Eve.
        Invite(stranger, RoomText.Encode("Bob", "Attic"));
        Until(() => Online.inviteRoomPanel.IsActive);
        Assert.Contains("[Eve]", Online.inviteRoomLabel.Text);
        Assert.Equal("Eve", ZQHalvyrGameService.Instance!.FriendNickname(stranger.UserId));
        Online.inviteDecline.Click();
        Assert.Equal("\u25A9NODan", stranger.Next(FrameKind.Private, frame => frame.User == Engine.UserId)?.Text);

        // His answer to an invitation of this player's arrives as well.
        stranger.Send(new ServiceFrame { Kind = FrameKind.Private, User = Engine.UserId, Text = "\u25A9YEEve" });
        Until(() => VRToast.instance.text_info.Text == "Eve님이 수락하였습니다.");
    }

    [Fact]
    public void A_friend_is_invitable_only_while_online_in_this_game()
    {
        StartBesideFriend();
        var service = ZQHalvyrGameService.Instance!;
        // Status 3 counts without a message, while status 2 counts only with a message that names
        // this game. The order also takes Bob from not invitable back to invitable.
        foreach (var (status, message, invitable) in new[]
        {
            (3, "", true), (1, "", false), (2, """{"appId":"com.other.game"}""", false), (2, Presence, true), (0, "", false),
            (2, "", false),
        })
        {
            friendChat.Send(new ServiceFrame { Kind = FrameKind.Status, Status = status, Text = message });
            // Where the expected value equals the previous one, as in the first case, this passes
            // at once. The short run and second check below give the new frame time to arrive and
            // show any wrong change.
            Until(() => service.IsInvitableUser(friend.UserId) == invitable);
            Seconds(0.2f);
            Assert.Equal(invitable, service.IsInvitableUser(friend.UserId));
        }
    }

    /// <summary>
    /// In a sent frame User is the receiver; the server replaces it with the sender. The data field
    /// is JSON held in a string, hence the escaped quotes inside it.
    /// </summary>
    void Invite(RawUser from, string roomText) => from.Send(new ServiceFrame
    {
        Kind = FrameKind.Private, User = Engine.UserId,
        Text = $$"""{"cmd":1,"data":"{\"userId\":\"{{Engine.UserId}}\",\"roomName\":\"{{roomText}}\",\"applicationId\":\"com.baseball.game\"}"}""",
    });
}
