using Baseball.Content.Screens;
using Baseball.Game.Lobby;
using Baseball.Platform.Animation;

namespace Baseball.Content.Scenes;

/// <summary>The first thing seen: the title over a slow glide behind the plate.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    const float FlightSeconds = 50;

    static Clip Flight => field ??= RecordFlight();

    public static Node[] Build()
    {
        UpdateCtrl? gate = null;
        // The way in is the version check, which loads the lobby once it passes.
        var title = TitleScreen.Build(start: () => gate!.CheckVersion());
        var update = UpdateScreen.Build([title.Find("Start")!, title.Find("Exit")!]);
        gate = update.Get<UpdateCtrl>();
        gate.isLoadScene = true;
        return [.. Scenery(), title, update, .. FrameOverlay.IfMissing()];
    }

    static Node[] Scenery() =>
        ParkScenery.Around(new Node("Camera", new Camera { FieldOfView = 55 }, new ClipPlayer(Flight) { PlaysWhenShown = true }));

    static Clip RecordFlight()
    {
        var camera = new Node("Camera");
        return Clip.Record(nameof(Flight), camera, FlightSeconds, loops: true, rate: 10, pose: time =>
        {
            // Low and looking up, so that the title stands against the sky and the players against the stands.
            var (sway, rise) = MathF.SinCos(MathF.Tau * time / FlightSeconds - 0.9f);
            camera.At(-7 + sway, 4.6f + 0.4f * rise, 75.5f + 0.5f * sway).Turned(-8, 180 + 4 * sway, 0);
        });
    }
}
