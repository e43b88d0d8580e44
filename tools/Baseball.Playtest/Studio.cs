using Baseball.Content;
using Baseball.Content.Scenes;
using Baseball.Desktop;
using Baseball.Desktop.Rendering;
using Baseball.Driving;
using Baseball.Game.Lobby;
using Baseball.Game.State;
using Baseball.Platform;
using Baseball.Platform.Graphics;
using Baseball.Platform.Maths;
using Baseball.Platform.Scenes;
using Baseball.Platform.Storage;
using Baseball.Platform.UI;

namespace Baseball.Playtest;

/// <summary>The real game in a real window, on a manual clock and with a data folder of its own.</summary>
sealed class Studio : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("baseball-");
    readonly Quality quality;
    Node? camera;

    public Studio(Quality quality, string language = "en")
    {
        Window = new GameWindow(Canvas.DesignSize);
        // No server unless a stop starts one, so that the pictures do not depend on what runs on this machine.
        Engine = GameContent.Start(
            new PlatformSettings { DataFolder = data.FullName, Language = language, Server = "127.0.0.1:1" }, seed: 1);
        Engine.Stage.Quality = this.quality = quality;
        Renderer = new Renderer(Window.Gl, Engine);
    }

    public GameWindow Window { get; }
    public Engine Engine { get; }
    public Renderer Renderer { get; }

    /// <summary>Loads a scene afresh and lets it start.</summary>
    public void Load(string scene)
    {
        Engine.Scenes.Load(scene);
        Wait(0.1f);
        // The saved settings set their quality as the first scene and the lobby start; the studio's is the one asked for.
        Engine.Stage.Quality = quality;
        // The match scene lifts its black veil slowly; a picture taken under it shows only the dark.
        for (int frame = 0; frame < 5 * Clock.FramesPerSecond && CamFadeCtrl.instance?.blackImage?.Node.IsActive == true; frame++)
            Engine.Step();
        // The derby opens on its Mission panel, which would stand in front of every picture of the field; the stops that
        // picture the panel show it again.
        Engine.Scenes.Find("MissionUI")?.IsActive = false;
    }

    public void Wait(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds * Clock.FramesPerSecond); frame++) Engine.Step();
    }

    public string DataFolder => data.FullName;

    /// <summary>Runs frames in real time until something is so, as the network needs.</summary>
    public void Until(Func<bool> condition, float seconds = 10)
    {
        if (!RealTime.Until(Engine, condition, seconds)) throw new TimeoutException($"It did not happen in {seconds} s.");
    }

    public Node Find(string path) => ScreenPaths.Find(Engine, path);

    /// <summary>Looks through a camera of the studio's own, until the next scene is loaded.</summary>
    public void Look(Vector3 from, Vector3 at, float fieldOfView = 45)
    {
        if (!camera.Exists()) camera = Engine.Scenes.Add(new Node("StudioCamera", new Camera()));
        camera.At(from).LookAt(at);
        camera.Get<Camera>().FieldOfView = fieldOfView;
    }

    public void Look(Viewpoint view) =>
        Look(view.Position, view.Position + Rotations.Euler(Viewpoint.Tilt, view.Yaw, 0).Rotate(Vector3.UnitZ), view.FieldOfView);

    /// <summary>Puts the player in the computer pitcher's place, from where the catcher and the umpire are seen.</summary>
    public void TakeTheMound()
    {
        Find(PlayerRig.Path).At(Viewpoint.Pitching.Position).Turned(0, Viewpoint.Pitching.Yaw, 0);
        Find("Camera").Get<Camera>().FieldOfView = Viewpoint.Pitching.FieldOfView;
        Find("BM_Parent").IsActive = false;
        foreach (var part in Find("___Share").FindBelow<CsCharData>().SelectMany(figure => figure.Parts)) part.IsActive = true;
    }

    public void Dispose()
    {
        Engine.Dispose();
        Window.Dispose();
        data.Delete(recursive: true);
    }
}
