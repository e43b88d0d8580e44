/*
 * Posts straight to the pages of a WebSite, without the game, and checks status and body together.
 * xUnit makes a new instance for each test case, so each has its own site and empty data folder,
 * and no record carries over. Replies to the record pages read name, wins, losses and a third
 * count, parted by ▒.
 */
using Baseball.Protocol;

namespace Baseball.Tests.Web;

/// <summary>The version and record pages, posted to as the game posts: multipart forms over plain HTTP.</summary>
public sealed class WebPageTests : IDisposable
{
    const string Update = "/LeaderBoard/RecordUpdate.php", Read = "/LeaderBoard/RecordRead.php";
    const string Version = "/Version/CheckVersion.php";

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("baseball-web-");
    readonly WebSite site;

    public WebPageTests() => site = new WebSite(data.FullName);

    public void Dispose()
    {
        // The site goes first, so that it no longer holds files in the folder when that is
        // deleted.
        site.Dispose();
        data.Delete(recursive: true);
    }

    Task<(int Status, string Body)> Post(string page, params (string, string)[] fields) => WebSite.Post(site.Address, page, fields);

    [Fact]
    public async Task A_record_counts_wins_and_losses_and_is_kept_apart_per_game_and_player()
    {
        // A player without a record reads as zeros, not as an error.
        Assert.Equal((200, "Kim▒0▒0▒0"), await Post(Read, ("Game", "Test"), ("Name", "Kim")));
        Assert.Equal((200, "Kim▒1▒0▒0"), await Post(Update, ("Game", "Test"), ("Name", "Kim"), ("Info", "win")));
        Assert.Equal((200, "Kim▒1▒1▒0"), await Post(Update, ("Game", "Test"), ("Name", "Kim"), ("Info", "lose")));
        await Post(Update, ("Game", "Test"), ("Name", "Lee"), ("Info", "win"));
        await Post(Update, ("Game", "Other"), ("Name", "Kim"), ("Info", "win"));
        // Lee's win and Kim's win in the other game must leave this record at one win and one
        // loss.
        Assert.Equal((200, "Kim▒1▒1▒0"), await Post(Read, ("Game", "Test"), ("Name", "Kim")));
    }

    [Fact]
    public async Task Names_are_data_however_they_read()
    {
        // The quote and semicolon would end a string in SQL, so the name comes back whole only if
        // it is never read as part of a statement.
        const string Sly = "x'); DROP TABLE records; --";
        await Post(Update, ("Game", "Test"), ("Name", Sly), ("Info", "win"));
        Assert.Equal((200, $"{Sly}▒1▒0▒0"), await Post(Read, ("Game", "Test"), ("Name", Sly)));
    }

    /// <summary>
    /// Each row breaks one rule: Info missing, Info neither win nor lose, a name of 65 characters,
    /// an extra field, an empty name, Game missing, Version missing.
    /// </summary>
    public static TheoryData<string, (string, string)[]> BadForms => new()
    {
        { Update, [("Game", "Test"), ("Name", "Kim")] },
        { Update, [("Game", "Test"), ("Name", "Kim"), ("Info", "draw")] },
        { Update, [("Game", "Test"), ("Name", new string('k', 65)), ("Info", "win")] },
        { Update, [("Game", "Test"), ("Name", "Kim"), ("Info", "win"), ("Wins", "99")] },
        { Update, [("Game", "Test"), ("Name", ""), ("Info", "win")] },
        { Read, [("Name", "Kim")] },
        { Version, [("Game", Release.GameName)] },
    };

    [Theory, MemberData(nameof(BadForms))]
    public async Task A_missing_overlong_or_unknown_field_is_refused_and_changes_nothing(string page, (string, string)[] fields)
    {
        Assert.Equal(400, (await Post(page, fields)).Status);
        // Zeros here show that the refused form was not counted in part.
        Assert.Equal((200, "Kim▒0▒0▒0"), await Post(Read, ("Game", "Test"), ("Name", "Kim")));
    }

    /// <summary>
    /// Null stands for Release.Version, filled in below. A wrong version or an unknown game is
    /// still a 200, with "0" as its answer.
    /// </summary>
    [Theory]
    [InlineData(Release.GameName, null, "1")]
    [InlineData(Release.GameName, "0.9.0", "0")]
    [InlineData("Other", null, "0")]
    public async Task The_version_page_confirms_only_the_version_that_it_offers(string game, string? version, string body) =>
        Assert.Equal((200, body), await Post(Version, ("Game", game), ("Version", version ?? Release.Version)));

    /// <summary>
    /// The data folder starts empty, so the site itself supplies the two adverts that answer 200.
    /// The encoded slash keeps the client from resolving the two dots, so the server has to refuse
    /// them. A name of the wrong kind gives 400, and a proper name with no file gives 404.
    /// </summary>
    [Theory]
    [InlineData("/Adverts/interstitial.jpg", 200)]
    [InlineData("/Adverts/board.mjpeg", 200)]
    [InlineData("/Adverts/..%2Frecords.db", 400)]
    [InlineData("/Adverts/records.db", 400)]
    [InlineData("/Adverts/missing.jpg", 404)]
    public async Task Adverts_come_from_their_folder_alone(string path, int status)
    {
        using var http = new HttpClient();
        using var reply = await http.GetAsync(new Uri(site.Address, path));
        Assert.Equal(status, (int)reply.StatusCode);
    }
}
