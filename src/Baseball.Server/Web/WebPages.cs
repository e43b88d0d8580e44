using Baseball.Protocol;

namespace Baseball.Server.Web;

/// <summary>What the web pages answer with: the version that they confirm, and where records and adverts are kept.</summary>
sealed record WebOptions(string DataFolder, string Version, string Game = Release.GameName);

/// <summary>The game's web pages: the version check, the records of two-player matches, and the adverts.</summary>
static class WebPages
{
    public static void Map(WebApplication app, WebOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        var records = new RecordBook(Path.Combine(options.DataFolder, "records.db"));
        app.MapPost("/Version/CheckVersion.php", (HttpRequest request) => CheckVersion(request, options));
        app.MapPost("/LeaderBoard/RecordUpdate.php", (HttpRequest request) => Update(request, records));
        app.MapPost("/LeaderBoard/RecordRead.php", (HttpRequest request) => Read(request, records));
        AdvertPages.Map(app, Path.Combine(options.DataFolder, "Adverts"));
    }

    /// <summary>"1" when the game named is this one and its version the one offered.</summary>
    static async Task<IResult> CheckVersion(HttpRequest request, WebOptions options) =>
        await FormFields.Read(request, "Game", "Version") is [var game, var version]
            ? Results.Text(game == options.Game && version == options.Version ? "1" : "0")
            : Results.BadRequest();

    static async Task<IResult> Update(HttpRequest request, RecordBook records) =>
        await FormFields.Read(request, "Game", "Name", "Info") is [var game, var name, var info and ("win" or "lose")]
            ? Results.Text(records.Add(game, name, won: info == "win").ToString())
            : Results.BadRequest();

    static async Task<IResult> Read(HttpRequest request, RecordBook records) =>
        await FormFields.Read(request, "Game", "Name") is [var game, var name]
            ? Results.Text(records.Read(game, name).ToString())
            : Results.BadRequest();
}
