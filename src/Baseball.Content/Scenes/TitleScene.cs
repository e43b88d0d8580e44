using Baseball.Content.Ballpark;
using Baseball.Content.Screens;
using Baseball.Content.Sounds;
using Baseball.Platform.Animation;

namespace Baseball.Content.Scenes;

/// <summary>The first thing seen: the title over a slow flight around the ballpark.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    const float FlightSeconds = 50;

    static Clip Flight => field ??= RecordFlight();

    public static Node[] Build() =>
    [
        new Node("Camera", new Camera { FieldOfView = 50 }, new ClipPlayer(Flight) { PlaysWhenShown = true }),
        ScoreDisplay.WithWelcome(Park.Build()),
        TitleScreen.Build(start: () => Engine.Current.Scenes.Load(MatchScene.Name)),
        SoundRigs.Buttons(),
        SoundRigs.Loop(SoundClips.LobbyMusic),
        SoundRigs.Loop(SoundClips.CrowdAmbience),
    ];

    static Clip RecordFlight()
    {
        var camera = new Node("Camera");
        return Clip.Record(nameof(Flight), camera, FlightSeconds, loops: true, pose: time =>
        {
            var (sway, rise) = MathF.SinCos(MathF.Tau * time / FlightSeconds + 0.6f);
            camera.At(38 * sway, 25 - 4 * rise, 70 - 14 * sway * sway).LookAt(new Vector3(-25 * sway, 12, -90));
        });
    }
}
