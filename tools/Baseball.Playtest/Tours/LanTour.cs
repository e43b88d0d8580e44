using Baseball.Content.Scenes;
using Baseball.Game.State;
using Baseball.Platform.Maths;

namespace Baseball.Playtest.Tours;

/// <summary>
/// The other player's figure in a match on the local network, from both ends: the host bats and sees his partner by the
/// mound, and the partner pitches and sees the host by the plate. The streamed head and hand are set here, as they arrive.
/// </summary>
static class LanTour
{
    public static void Visit(Studio studio, Album album)
    {
        Start(studio, NetSlot.Master, stored: Role.Pitching, "RED", heldBy: false);
        Stream(studio, "RED", new(0, 5, -1.1f), yaw: 0, hand: new(0.6f, 4.4f, 0.2f));
        album.Shot("lan-partner-pitching");
        Stream(studio, "RED", new(0, 5, -1.1f), yaw: 25, hand: new(1.2f, 5.6f, -0.4f));
        album.Shot("lan-partner-turning");

        Start(studio, NetSlot.Guest, stored: Role.Batting, "BLUE", heldBy: true);
        Stream(studio, "BLUE", new(0.03f, 4, 60.13f), yaw: 180, hand: new(-0.5f, 3.4f, 59.3f));
        album.Shot("lan-partner-batting");
    }

    /// <summary>The match of one of the two, with the other team's figure in it, as the partner's object binds it.</summary>
    static void Start(Studio studio, NetSlot slot, Role stored, string figure, bool heldBy)
    {
        var state = CsGameData.instance;
        (state._scenePlace, state._sceneType, state._state, state._change, state._netMyCount) =
            (ScenePlace.CountMatch, SceneType.SinglePlay, stored, 0, slot);
        (state._blueTeam, state._redTeam) = (slot == NetSlot.Master, slot == NetSlot.Guest);
        studio.Load(MatchScene.Name);
        studio.Wait(1.5f);
        studio.Find($"Multi/{figure}").IsActive = true;
        studio.Find($"Multi/{figure}/Data/Right/RightRot/RightTarget/BAT").IsActive = heldBy;
    }

    static void Stream(Studio studio, string figure, Vector3 head, float yaw, Vector3 hand)
    {
        var data = studio.Find($"Multi/{figure}/Data");
        (data["Head"].Position, data["Head"].Rotation) = (head, Rotations.Euler(8, yaw, 0));
        data["Right"].Position = hand;
        studio.Wait(0.6f);
    }
}
