/*
 * Assembles the scene in which a match over the local network is arranged, joining the search card
 * to the veil and giving the lobby manager the name of the match scene.
 */
using Baseball.Content.Ballpark;
using Baseball.Content.Scenes;
using Baseball.Content.Screens;
using Baseball.Content.Sounds;
using Baseball.Game.Online;
using Baseball.Platform.Lan;

namespace Baseball.Content.Lan;

/// <summary>The search for another player on the local network, over the empty ballpark.</summary>
public static class LanLobbyScene
{
    public const string Name = LanSearch.SceneName;

    /// <summary>The lobby's networked object is the same on every machine.</summary>
    const uint LobbyObject = 1;

    public static Node[] Build()
    {
        var veil = AnimatedVeils.Opening();
        // Card and veil are built apart, so the card's manager is handed its fade here. The same
        // two nodes must go into the returned array, or the manager would hold the fade of a veil
        // that is not in the scene.
        var screen = LanLobbyScreen.Build();
        screen.Get<Test_LobbyManager>().fade = veil.Get<Game.Lobby.FadeManager_Mul>();
        return
        [
            new Node("Camera", new Camera { FieldOfView = 55 }).At(-7, 4.6f, 75.5f).Turned(-8, 180, 0),
            Park.Build(),
            new Node(nameof(LAN_DiscoveryManager), new LAN_DiscoveryManager()),
            new Node(
                nameof(LAN_LobbyManager),
                new NetworkIdentity { SceneId = LobbyObject },
                new LAN_LobbyManager { sceneName = MatchScene.Name }),
            screen,
            veil,
            SoundRigs.Mixer(),
            SoundRigs.Buttons(),
            SoundRigs.Loop(SoundClips.LobbyMusic),
        ];
    }
}
