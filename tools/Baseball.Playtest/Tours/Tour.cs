namespace Baseball.Playtest.Tours;

/// <summary>Saves a named picture of every screen and key moment, as the game draws it.</summary>
static class Tour
{
    /// <summary>Each stop names its pictures with its own prefix.</summary>
    static readonly (string Prefix, Action<Studio, Album> Visit)[] Stops =
    [
        ("screen", ScreenTour.Visit),
        ("lobby", LobbyTour.Visit),
        ("park", ParkTour.Visit),
        ("props", PropsTour.Visit),
        ("effects", EffectsTour.Visit),
        ("cast", CastTour.Visit),
        ("derby", DerbyTour.Visit),
        ("pitch", PitchTour.Visit),
        ("defence", DefenceTour.Visit),
        ("runners", RunnersTour.Visit),
        ("web", WebTour.Visit),
        ("portal", PortalTour.Visit),
        ("tournament", TournamentTour.Visit),
        ("room", RoomTour.Visit),
        ("figures", FiguresTour.Visit),
        // Last, since it leaves the game state set for a match on the local network.
        ("lan", LanTour.Visit),
    ];

    public static object Run(Options options)
    {
        string folder = Directory.CreateDirectory(options.Text("out")).FullName, only = options.Text("only", "");
        var saved = new List<string>();
        // The plays are pictured in a game of their own: the stops before them leave the match in states of their own.
        foreach (var stops in new[] { Stops, [("plays", PlaysTour.Visit)] })
        {
            using var studio = new Studio(options.Quality, options.Language);
            var album = new Album(studio, folder, only);
            foreach (var (prefix, visit) in stops)
                if (prefix.Zip(only).All(letters => letters.First == letters.Second)) visit(studio, album);
            saved.AddRange(album.Saved);
        }
        return new { Folder = folder, Pictures = saved };
    }
}
