using Baseball.Content.Screens;
using Baseball.Content.Screens.Lobby;
using Baseball.Content.Screens.Portal;
using Baseball.Game.Lobby;
using Baseball.Game.State;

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
            .. FrameOverlay.IfMissing(),
        ];
    }
}
