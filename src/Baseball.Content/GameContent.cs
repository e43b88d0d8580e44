using Baseball.Content.Props.Bats;
using Baseball.Content.Ballpark;
using Baseball.Content.Figures;
using Baseball.Content.Lan;
using Baseball.Content.Scenes;
using Baseball.Content.Sounds;
using Baseball.Game;
using Baseball.Game.Lobby.Ambience;
using Baseball.Game.State;
using Baseball.Platform.Physics;
using Baseball.Platform.Lan;
using Baseball.Platform.Storage;

namespace Baseball.Content;

/// <summary>Puts the game together. The window, the tests and the playtests all start it here.</summary>
public static class GameContent
{
    /// <summary>An engine that knows every scene and resource, and loads the first scene in its first frame.</summary>
    public static Engine Start(PlatformSettings settings, int seed)
    {
        var engine = new Engine(settings, seed);
        GameState.Begin(engine);
        // What is out of play meets nothing.
        engine.Physics.Ignore(Layers.blank, PhysicsWorld.AllLayers);
        engine.Physics.Ignore(Layers.Runner, ~(1 << Layers.Bases));
        engine.Physics.Ignore(Layers.Selecting, ~(1 << Layers.Selecting));
        AddResources(engine.Resources);
        engine.Scenes.Register(TitleScene.Name, TitleScene.Build);
        engine.Scenes.Register(LobbyScene.Name, LobbyScene.Build);
        engine.Scenes.Register(MatchScene.Name, MatchScene.Build);
        engine.Scenes.Register(LanLobbyScene.Name, LanLobbyScene.Build);
        engine.Scenes.Register(Rooms.RoomScene.Name, Rooms.RoomScene.Build);
        engine.Scenes.Register(Rooms.TestMultiScene.Name, Rooms.TestMultiScene.Build);
        engine.Lan.RegisterTemplate(LanNetwork.PlayerAsset, LanPlayer.Template);
        engine.Lan.RegisterTemplate(Game.Online.PlayerCtrl.SharedBallAsset, LanPlayer.SharedBall);
        engine.Scenes.Load(TitleScene.Name);
        return engine;
    }

    /// <summary>
    /// Makes the park's and the players' meshes and clips on other cores, for a host that has a window to open meanwhile. They
    /// are kept for the first scene, which must not be loaded before this is done. The park and each group of players take
    /// a core of their own: made one after another, the players alone took longer than the window takes to open.
    /// </summary>
    public static Task WarmUp() =>
        Task.WhenAll(((Func<Node>[])[Park.Build, .. Lineup.Members]).Select(make => Task.Run(() => PaintAhead(make()))));

    /// <summary>Their textures are painted on yet more cores, and the first picture takes what is ready of them.</summary>
    static void PaintAhead(Node built)
    {
        foreach (var texture in built.FindBelow<Component>().SelectMany(TexturesOf).Distinct()) texture.PaintAhead();

        // The spectators take their seats once the scene has started.
        static IEnumerable<Texture> TexturesOf(Component component) => component is SpectatorCtrl seats
            ? seats.mats.Select(look => look.Texture).OfType<Texture>()
            : Texture.UsedBy(component);
    }

    static void AddResources(ResourceLibrary resources)
    {
        Screens.Portal.PortalTemplates.AddTo(resources);
        SoundRigs.AddTo(resources);
        BatRack.AddTo(resources);
        Uniforms.AddTo(resources);
        Rooms.RoomParts.AddTo(resources);
    }
}
