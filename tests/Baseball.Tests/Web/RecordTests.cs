/*
 * Drives RecordTest and the lobby against either a real WebSite, to see records stored and shown,
 * or a FakeHost, to see how odd replies are read. Calls answer through callbacks while frames run,
 * so each test keeps a nullable result and waits until it is no longer null.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Lobby;
using Baseball.Game.Lobby.Services;
using Baseball.Platform.UI;

namespace Baseball.Tests.Web;

/// <summary>The records client against the server's record pages, and the lobby's labels that it fills.</summary>
public sealed class RecordTests : TestGame
{
    WebSite? site;

    protected override void Close() => site?.Dispose();

    /// <summary>
    /// Must come before the first request, as the address is taken from the settings.
    /// </summary>
    void Serve()
    {
        site = new WebSite(Path.Combine(DataFolder, "Host"));
        Engine.Settings.Server = site.Server;
    }

    [Fact]
    public void A_result_posted_as_its_scene_ends_still_reaches_the_record()
    {
        Serve();
        Load(LobbyScene.Name);
        bool? posted = null;
        Find("Lobby/Canvas").Get<DbData>().Call_UploadData("Kim", "win", me: true);
        RecordTest.Instance.Upload("Kim", "lose", done => posted = done);
        // Leaves the lobby with no frame in between, so both posts must outlive the scene that
        // began them.
        Load();
        // Each finished upload logs one line for Kim. The two may finish in either order, so the
        // totals are read by a separate download afterwards.
        Until(() => Logged.Count(entry => entry.Message.StartsWith("닉네임 - Kim", StringComparison.Ordinal)) == 2);
        Assert.True(posted);
        bool? read = null;
        RecordTest.Instance.Download("Kim", done => read = done);
        Until(() => read is not null);
        Assert.Equal(("1", "1", "0"), (RecordTest.Instance.GetWin(), RecordTest.Instance.GetLose(), RecordTest.Instance.GetDis()));
    }

    [Fact]
    public void The_world_match_shows_the_players_own_record()
    {
        Serve();
        Load(LobbyScene.Name);
        bool? posted = null;
        RecordTest.Instance.Upload(User.UserId, "win", done => posted = done);
        Until(() => posted is not null);
        Seconds(0.5f);
        Click(Find(ScreenPaths.WorldButton));
        // The label is reached as the third child of the node that holds Text, so reordering those
        // children breaks this lookup.
        var label = Find("Lobby/Canvas/Multi/Card/Side/Text").Parent!.Children[2].Get<Label>();
        // The label is empty until the record has come.
        Until(() => label.Text != "");
        Assert.Equal("승 : 1  패 : 0", label.Text);
    }

    /// <summary>
    /// Fields are name, wins, losses and dis, parted by ▒. A fifth field is ignored, while "A▒3▒2"
    /// has only three and leaves every value empty, even the two that it carried.
    /// </summary>
    [Theory]
    [InlineData("A▒3▒2▒1", true, "3", "2", "1")]
    [InlineData("A▒3▒2▒1▒9", true, "3", "2", "1")]
    [InlineData("A▒3▒2", false, "", "", "")]
    [InlineData("", false, "", "", "")]
    public void A_reply_is_read_by_its_first_four_fields_and_a_shorter_one_fails(
        string reply, bool read, string win, string lose, string dis)
    {
        using var host = new FakeHost("/LeaderBoard/RecordRead.php", "200 OK", reply);
        Engine.Settings.Server = host.Server;
        bool? done = null;
        RecordTest.Instance.Download("A", result => done = result);
        Until(() => done is not null);
        Assert.Equal((read, win, lose, dis), (done!.Value, RecordTest.Instance.win, RecordTest.Instance.lose, RecordTest.Instance.dis));
    }

    [Fact]
    public void A_reply_beyond_the_size_limit_is_a_failed_request()
    {
        // Apart from its 5000-letter name this reply has the four fields it needs, so only its
        // size can make it fail.
        using var host = new FakeHost("/LeaderBoard/RecordRead.php", "200 OK", new string('A', 5000) + "▒3▒2▒1");
        Engine.Settings.Server = host.Server;
        bool? done = null;
        RecordTest.Instance.Download("A", result => done = result);
        Until(() => done is not null);
        Assert.Equal((false, ""), (done!.Value, RecordTest.Instance.win));
        Assert.Contains(Logged, entry => entry.Message.Contains("larger than", StringComparison.Ordinal));
    }
}
