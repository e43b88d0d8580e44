/*
 * Map fills the folder with the stock adverts and then routes requests to Serve, which answers 400
 * for a name that leads outside the folder or has an extension not in Types, and 404 for a missing
 * file.
 */
namespace Baseball.Server.Web;

/// <summary>Serves the adverts' pictures and videos from their folder, and nothing outside it.</summary>
static class AdvertPages
{
    static readonly Dictionary<string, string> Types = new(StringComparer.OrdinalIgnoreCase)
    {
        [".jpg"] = "image/jpeg", [".png"] = "image/png", [".mjpeg"] = "video/x-motion-jpeg",
    };

    public static void Map(WebApplication app, string folder)
    {
        AdvertArt.Stock(folder);
        // The closing separator keeps a sibling folder whose name merely begins the same from
        // passing the prefix test.
        string root = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;
        app.MapGet("/Adverts/{file}", (string file) => Serve(root, file));
    }

    static IResult Serve(string root, string file)
    {
        string path = Path.GetFullPath(Path.Combine(root, file));
        bool inside = path.StartsWith(root, StringComparison.Ordinal) && !file.Contains('/') && !file.Contains('\\');
        if (!inside || !Types.TryGetValue(Path.GetExtension(path), out string? type)) return Results.BadRequest();
        return File.Exists(path) ? Results.File(path, type) : Results.NotFound();
    }
}
