using Baseball.Content.Ballpark;
using Baseball.Content.Screens;
using Baseball.Content.Sounds;
using Baseball.Game.Lobby.Settings;

namespace Baseball.Content.Scenes;

/// <summary>What the title and the lobby share around their eye: the park and its players, the settings and the lobby's sounds.</summary>
static class ParkScenery
{
    public static Node[] Around(Node eye) =>
    [
        eye,
        ScoreDisplay.WithWelcome(Park.Build()),
        Lineup.Everyone(),
        SoundRigs.Mixer(),
        new Node("SettingData", new SettingDataCtrl()),
        SoundRigs.Buttons(),
        SoundRigs.Loop(SoundClips.LobbyMusic),
        SoundRigs.Loop(SoundClips.CrowdAmbience),
    ];
}
