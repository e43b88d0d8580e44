using Baseball.Content.Screens;
using Baseball.Content.Screens.Lobby;
using Baseball.Content.Screens.Portal;
using Baseball.Game.Lobby;
using Baseball.Game.State;
using Baseball.Platform.UI;

namespace Baseball.Content.Scenes;

/// <summary>The lobby in the ballpark: the eye stands on the mound, and the panels and the rack of bats float before it.</summary>
public static class LobbyScene
{
    public const string Name = LoadingCtrl.Lobby;

    public static Node[] Build()
    {
        // The window's pointer is the lobby's only ray; the hand's follower still marks the start of the lobby.
        var eye = new Node("Camera", new Camera { FieldOfView = 60 }, RigFollowers.Showing([], inLobby: true))
            .At(0, 11.3f, 0).Turned(-5, 0, 0);
        return
        [
            .. ParkScenery.Around(eye),
            .. RigFollowers.Trailing(eye),
            new Node(nameof(GameDataCtrl), new GameDataCtrl()),
            Words.Localizer(),
            LobbyScreen.Build(eye),
            .. OnlineLobby.Build(),
            Rooms.RoomParts.MicrophoneSign(),
            Veils.Lifting(),
            Veils.Falling(),
            .. Engine.Current.Settings.Developer ? [FrameOverlay()] : Array.Empty<Node>(),
        ];
    }

    /// <summary>The developer's frame time, in the top left corner.</summary>
    static Node FrameOverlay() => new(
        nameof(UpdateFrame),
        new Canvas { SortingOrder = 50 },
        new Node("Corner", new ScreenAnchor(-1, 1), Widgets.Text(out var text, "", Widgets.Caption with
        {
            Size = 20, Align = Align.Left,
        }, 400, new Color(0, 1, 1)).At(210, -18)),
        new UpdateFrame { FrameText = text });
}
