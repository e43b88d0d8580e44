using Baseball.Content.Props;
using Baseball.Content.Props.Bats;
using Baseball.Content.Scenes;
using Baseball.Platform.Scenes;

namespace Baseball.Playtest.Tours;

static class PropsTour
{
    /// <summary>In the sun, behind the mound.</summary>
    static readonly Vector3 Showroom = new(0, 3, -20);

    public static void Visit(Studio studio, Album album)
    {
        ShowBats(studio, album);
        ShowBalls(studio, album);
    }

    static void ShowBats(Studio studio, Album album)
    {
        var rack = Display(studio, BatRack.Templates.Select((_, i) => BatRack.Build(i).At(1.17f - i * 0.255f, i % 2 * 0.26f - 0.48f).Turned(0, 0, 8)));
        studio.Look(Showroom + new Vector3(0, 0.2f, 4), Showroom, 21);
        album.Shot("props-bats");
        foreach (var bat in rack.Children) bat.Turned(0, 130, 0);
        album.Shot("props-bats-turned");
    }

    static void ShowBalls(Studio studio, Album album)
    {
        Display(studio, Enumerable.Range(0, 8).Select(i =>
            Balls.Image("Ball", Balls.Mat[i / 4]).At(0.9f - i % 4 * 0.6f, 0.3f - i / 4 * 0.6f).Turned(i * 30, i * 45, 0)));
        studio.Look(Showroom + new Vector3(0, 0.2f, 4), Showroom, 21);
        album.Shot("props-balls");
    }

    static Node Display(Studio studio, IEnumerable<Node> props)
    {
        studio.Load(MatchScene.Name);
        var display = studio.Engine.Scenes.Add(new Node("Display", props).At(Showroom));
        studio.Wait(0.5f);
        return display;
    }
}
