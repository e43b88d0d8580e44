using Baseball.Content.Scenes;

namespace Baseball.Playtest.Tours;

static class ParkTour
{
    public static void Visit(Studio studio, Album album)
    {
        studio.Load(MatchScene.Name);
        album.Shot("park-batting");
        studio.Look(Viewpoint.Pitching);
        album.Shot("park-pitching");
        studio.Look(Viewpoint.SeeView);
        album.Shot("park-seeview");
        studio.Look(new Vector3(0, 150, 190), new Vector3(0, 0, -110), 55);
        album.Shot("park-air");
    }
}
