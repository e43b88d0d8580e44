/*
 * Builds the root nodes of a match from the choices held in CsGameData. The rig, park and screens
 * come first, then the players and marks, which are gathered under "GameSetting" before
 * MatchController links them to the rules. The screens are made before the controller and the
 * starter exist, so they get functions that fetch these later.
 */
using Baseball.Game.Lobby.Adverts;
using Baseball.Content.Ballpark;
using Baseball.Content.Effects;
using Baseball.Content.Figures;
using Baseball.Content.Props.Bats;
using Baseball.Content.Lan;
using Baseball.Content.Props.Sign;
using Baseball.Content.Rooms;
using Baseball.Content.Screens;
using Baseball.Content.Sounds;
using Baseball.Game.Field.Bat;
using Baseball.Game.State;
using Baseball.Game.Match;
using Baseball.Platform.Audio;

namespace Baseball.Content.Scenes;

/// <summary>The scene of every mode: the park, the players, and what the rules need to find in it.</summary>
public static class MatchScene
{
    public const string Name = BaseballSingle.SceneName;

    public static Node[] Build()
    {
        var state = CsGameData.instance;
        // The functions passed to the screens capture this variable and the next, and read them
        // when called. Both stay null until the end of the building, and the "!" there checks
        // nothing, so the screens must not call them while being built.
        BaseballSingle? controller = null;
        JIPManager? starter = null;
        // True for a cloud room only. A match marked by _instdeNetwork alone leaves it false,
        // though the rig's menu button treats both as matches against another player.
        bool inRoom = state._sceneType == SceneType.CloudRoom;
        var rig = PlayerRig.Build(Viewpoint.Batting, out var pitchingHand);
        // The head's pointer, for a player without a hand to point with; it is put away while an invitation is answered by hand.
        rig.Tree().First(node => node.Name == "Camera").With(RoomParts.ViewVeil(inRoom), new Node("Head_Ray", RigFollowers.Rays()).Hidden());
        var park = Park.Build();
        var hitEffect = Bits.Layered("HitEffect", HitEffects.Strong).Hidden();
        var screens = MatchScreens.Build(park, hitEffect, () => controller!, () => starter!, out var ui);
        var share = CatcherMitt.Fitted(new Node("___Share", FieldMarks.Build()).With(
            BonusSign.Build(),
            Lineup.Fielders(),
            Lineup.PlayerPitcher(),
            Lineup.BaseUmpires(),
            // These two stand between the batting view and the plate: the match controller hides them while it is the view.
            Lineup.Catcher(),
            Lineup.PlateUmpire(),
            new Node("SBO_BaseHome"),
            Screens.StrikeZone.Build()));
        var batter = Lineup.Batter(state._leftHand ? Side.Left : Side.Right);
        var ring = SelectorRing.Build();
        var replica = RoomParts.Replica();
        // The rig is finished in this second step because the throwing hand needs the catcher, the
        // batter, the ring and the replica, none of which existed when the rig was built.
        PlayerRig.Pitching(rig, pitchingHand, ring, ui.Pitch.HandHelp, share.FindBelow<Game.Field.Battery.AICatcher>().First(),
            batter.Get<Game.Field.Battery.AIHitter>(), replica.Get<Game.Field.Ball.TrackSlow>(), ui);
        var bat = BatFollowing.Build(Cast.BatParent(batter));
        // The level picks from Lineup.ThrowPF, so it must run from 0 to one less than
        // Cast.PitcherLevels; anything else throws.
        var offense = new Node(
            "PlayerOffense", batter, Lineup.Pitcher(state._curDifficult, pitches: true), FireEffects.FireBallPower().At(Field.Rubber), bat);
        var setting = Defence.Joined(new Node(
            "GameSetting",
            new AudioSource(),
            SoundRigs.Table(),
            EffectTable.Build(),
            FieldBounds.Build(),
            share,
            offense,
            new Node("Multi", [.. Lineup.Opponents(), .. LanAvatars.Build(), RoomParts.Transport(inRoom), replica, RoomParts.DisconnectLog(), RoomParts.FocusPopup()]),
            DeveloperReadout.Build(),
            Runners.NextBatter().As(out var nextBatter),
            Runners.OnDeckBatter().As(out var onDeck),
            LanPlayer.Support(lobby: LobbyScene.Name),
            new Node("SeeView").At(Viewpoint.SeeView.Position).Turned(0, Viewpoint.SeeView.Yaw, 0)));
        var parts = new MatchController.Parts(rig, park, setting, share, batter, bat.Get<CbatFollower>(), ui, ring, nextBatter, onDeck);
        // Comes after the setting is complete, since Build searches it for the opponents, the
        // sounds and the effects. From here the screens' first function finds a controller.
        controller = setting.Add(MatchController.Build(parts));
        var start = MatchController.Starter(parts);
        starter = start.Get<JIPManager>();
        return
        [
            rig, park, setting, hitEffect, screens, start, Words.Localizer(), Veils.Lifting(), Interstitial.Build(), RoomParts.MicrophoneSign(),
            Spectator.Build(setting["Multi"], screens, offense["BM_Parent"]),
            new Node(nameof(AdsManager), new AdsManager()),
            new Node(
                "Sounds", SoundRigs.Buttons(), SoundRigs.Loop(SoundClips.CrowdAmbience), SoundRigs.Shots(), SoundRigs.Points(FireEffects.FireBallPower())),
        ];
    }
}
