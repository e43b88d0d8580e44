using Baseball.Content.Screens;
using Baseball.Game.Lobby;
using Baseball.Platform.Animation;

namespace Baseball.Content.Scenes;

/// <summary>The first thing seen: the title over a slow glide in behind the plate, which comes to rest there.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    /// <summary>Long enough to be felt as an arrival, short enough to be over before a player looks for the buttons.</summary>
    const float GlideSeconds = 6;

    static Clip Glide => field ??= RecordGlide();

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
        ParkScenery.Around(new Node("Camera", new Camera { FieldOfView = 55 }, new ClipPlayer(Glide) { PlaysWhenShown = true }));

    static Clip RecordGlide()
    {
        var camera = new Node("Camera");
        return Clip.Record(nameof(Glide), camera, GlideSeconds, rate: 10, pose: time =>
        {
            // Low and looking up, so that the title stands against the sky and the players against the stands; it drifts
            // in from the third-base side and settles, and the park stays still behind the moving crowd.
            float left = MathF.Pow(1 - time / GlideSeconds, 3);
            camera.At(-7 - 1.4f * left, 4.6f + 0.5f * left, 75.5f - 0.7f * left).Turned(-8 + 1.5f * left, 180 - 5 * left, 0);
        });
    }
}
