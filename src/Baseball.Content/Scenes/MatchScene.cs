using Baseball.Content.Ballpark;
using Baseball.Content.Sounds;
using Baseball.Platform.Audio;

namespace Baseball.Content.Scenes;

/// <summary>The scene of every mode: the park, the players, and what the rules need to find in it.</summary>
public static class MatchScene
{
    public const string Name = "BASEBALL_SCENE";

    public static Node[] Build() =>
    [
        PlayerRig.Build(Viewpoint.Batting),
        Park.Build(),
        new Node(
            "GameSetting",
            new AudioSource(),
            SoundRigs.Table(),
            new Node("___Share"),
            new Node("PlayerOffense"),
            new Node("PlayerDefense"),
            new Node("Multi")),
        SoundRigs.Loop(SoundClips.CrowdAmbience),
        SoundRigs.Shots(),
        SoundRigs.Points(),
    ];
}
