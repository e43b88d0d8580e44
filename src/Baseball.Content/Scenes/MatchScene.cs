using Baseball.Content.Ballpark;
using Baseball.Content.Effects;
using Baseball.Content.Lan;
using Baseball.Content.Props.Sign;
using Baseball.Content.Screens;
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
        Park.Build().As(out var park),
        new Node(
            "GameSetting",
            new AudioSource(),
            SoundRigs.Table(),
            EffectTable.Build(),
            FieldBounds.Build(),
            new Node("___Share", FieldMarks.Build()).With(
                BonusSign.Build(),
                Lineup.Fielders(),
                Lineup.BaseUmpires(),
                // These two stand between the batting view and the plate.
                Lineup.Catcher().Unseen(),
                Lineup.PlateUmpire().Unseen()),
            new Node("PlayerOffense", Lineup.Batter(), Lineup.Pitcher(), FireEffects.FireBallPower().At(Field.Rubber)),
            new Node("Multi", Lineup.Opponents()),
            LanPlayer.Support(lobby: LanLobbyScene.Name)),
        Bits.Layered("HitEffect", HitEffects.Strong).Hidden().As(out var hitEffect),
        MatchScreens.Build(park, hitEffect),
        Words.Localizer(),
        new Node(
            "Sounds", SoundRigs.Buttons(), SoundRigs.Loop(SoundClips.CrowdAmbience), SoundRigs.Shots(), SoundRigs.Points()),
    ];
}
