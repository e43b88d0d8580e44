/*
 * Presses the title's start button and follows where the version check leads: to the lobby, or to
 * the update panel that keeps the player at the title. Serve or a FakeHost must be set up before
 * Start, because the click sends the question. A check that fails counts as passed, and the log
 * tells the two apart.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Lobby;

namespace Baseball.Tests.Web;

/// <summary>The title's way in, which asks the web host whether the game is the latest version.</summary>
public sealed class VersionCheckTests : TestGame
{
    WebSite? site;

    protected override void Close() => site?.Dispose();

    /// <summary>
    /// With null the site offers its default version, which is the game's own; any other makes the
    /// running game outdated.
    /// </summary>
    void Serve(string? version)
    {
        site = new WebSite(Path.Combine(DataFolder, "Host"), version);
        Engine.Settings.Server = site.Server;
    }

    void Start()
    {
        Load(TitleScene.Name);
        Click(Find(ScreenPaths.TitleStart));
    }

    [Fact]
    public void The_latest_version_goes_on_to_the_lobby()
    {
        Serve(version: null);
        Start();
        UntilScene(LobbyScene.Name);
        // The instance may be gone once the lobby has loaded, so null is accepted too.
        Assert.True(UpdateCtrl.instance is null || UpdateCtrl.instance.IsLatest());
        Assert.Contains(Logged, entry => entry.Message == "최신 버전입니다.");
    }

    [Fact]
    public void With_no_server_the_game_goes_on_as_if_it_were_the_latest()
    {
        Start();
        UntilScene(LobbyScene.Name);
        // The log says "check failed", and must not say that an update is needed.
        Assert.Contains(Logged, entry => entry.Message == "체크 실패");
        Assert.DoesNotContain(Logged, entry => entry.Message == "업데이트가 필요합니다.");
    }

    [Fact]
    public void An_older_version_shows_the_update_panel_whose_button_opens_the_games_store_page_and_quits()
    {
        var opened = new List<string>();
        // Records the address instead of opening a browser, and returns true to report success.
        Engine.OpenAddress = address =>
        {
            opened.Add(address);
            return true;
        };
        Engine.Settings.StorePage = "https://store.test/games/{id}";
        Serve(version: "9.9.9");
        Start();
        Until(() => Find("Update/UpdatePanel").IsActiveInScene);
        // A second passes so that a late move to the lobby would be caught.
        Seconds(1);
        Assert.Equal(TitleScene.Name, Engine.Scenes.Current);
        Assert.False(Find(ScreenPaths.TitleStart).IsActiveInScene, "The way in is closed.");
        Assert.False(UpdateCtrl.instance!.IsLatest());
        Click(Find("Update/UpdatePanel/Card/OK"));
        // The {id} of the setting is replaced by the game's number, and the page is opened just
        // once.
        Assert.Equal(["https://store.test/games/1001"], opened);
        Assert.True(Engine.IsQuitting);
    }

    /// <summary>
    /// The answer must be exactly "1" to pass, so "1" with a line break asks for the update as "0"
    /// does. A 500 status, or the 404 that the last case gets, is a failed check whatever the body,
    /// and the game goes on.
    /// </summary>
    [Theory]
    [InlineData("/Version/CheckVersion.php", "200 OK", "1\n", true)]
    [InlineData("/Version/CheckVersion.php", "200 OK", "0", true)]
    [InlineData("/Version/CheckVersion.php", "500 Internal Server Error", "0", false)]
    [InlineData("/another/program", "200 OK", "", false)]
    public void Only_the_pages_own_answer_other_than_one_asks_for_the_update(string page, string status, string body, bool asks)
    {
        using var host = new FakeHost(page, status, body);
        Engine.Settings.Server = host.Server;
        Start();
        if (asks)
        {
            Until(() => Find("Update/UpdatePanel").IsActiveInScene);
            return;
        }
        UntilScene(LobbyScene.Name);
        Assert.Contains(Logged, entry => entry.Message == "체크 실패");
    }
}
