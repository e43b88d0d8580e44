/*
 * Pictures the ballpark from the players' views, from a table of fixed sights, and in strips where
 * something moves. The match scene is loaded once and changed as the tour goes on, so the home run
 * screens come last and the earlier pictures show the adverts as loaded.
 */
using Baseball.Content.Ballpark.Signs;
using Baseball.Content.Scenes;

namespace Baseball.Playtest.Tours;

static class ParkTour
{
    /// <summary>
    /// Each row is the picture's name, the eye, the point looked at and the lens in degrees.
    /// </summary>
    static readonly (string Name, Vector3 From, Vector3 At, float FieldOfView)[] Sights =
    [
        ("air", new(0, 190, 130), new(0, 0, -100), 55),
        ("air-home", new(-120, 130, -330), new(0, 0, 0), 50),
        ("outside", new(330, 120, 230), new(0, 20, -60), 50),
        ("lobby", new(0, 11.3f, 0), new(0, 16, 50), 60),
        ("dugout", new(25, 8, 15), new(70, 6, 20), 50),
        ("corner", new(70, 14, -90), new(200, 25, -140), 55),
    ];

    public static void Visit(Studio studio, Album album)
    {
        studio.Load(MatchScene.Name);
        album.Shot("park-batting");
        studio.TakeTheMound();
        album.Shot("park-pitching");
        studio.Find("BM_Parent").IsActive = true;
        studio.Look(Viewpoint.SeeView);
        album.Shot("park-seeview");
        foreach (var (name, from, at, fieldOfView) in Sights)
        {
            studio.Look(from, at, fieldOfView);
            album.Shot($"park-{name}");
        }
        studio.Look(new Vector3(8, 10, 52), new Vector3(26, 11, 70), 34);
        // The camera stands still, so only the scene's own motion differs between the pictures.
        album.Strip("park-crowd", 6, 0.25f);
        studio.Look(new Vector3(0, 55, -290), new Vector3(0, 60, -345), 45);
        album.Strip("park-flags", 6, 0.15f);
        HomeRunScreens(studio, album);
    }

    static void HomeRunScreens(Studio studio, Album album)
    {
        // Switches screens 0 and 1 off and 2 and 3 on.
        for (int screen = 0; screen < 4; screen++) studio.Find($"{AdvertScreens.Name}/Screen{screen}").IsActive = screen >= 2;
        studio.Look(new Vector3(0, 7.5f, -100), new Vector3(0, 45, -440));
        album.Shot("park-homerun");
        studio.Look(new Vector3(0, 7.5f, -100), studio.Find("Screen2").Position, 30);
        album.Strip("park-homerun-screen", 6, 0.1f);
    }
}
