namespace Baseball.Game.Online;

/// <summary>What a player's number makes of him in a match on the local network.</summary>
static class LanSlots
{
    /// <summary>The host's player bats first, for the blue team; the other pitches, for the red. Stored swapped.</summary>
    public static void Dress(CsGameData data)
    {
        if (data._netMyCount == NetSlot.Master) (data._state, data._blueTeam, data._redTeam) = (Role.Pitching, true, false);
        if (data._netMyCount == NetSlot.Guest) (data._state, data._blueTeam, data._redTeam) = (Role.Batting, false, true);
    }

    /// <summary>
    /// A match on the network is no match in a cloud room, whatever came before it: a room's kind left over from one would send
    /// room calls and write the records against the room's last opponent.
    /// </summary>
    public static void NewMatch(CsGameData data) =>
        (data._scenePlace, data._sceneType, data._sbo_HomeInPoint, data._otherHomeInPoint, data._change) =
        (ScenePlace.CountMatch, SceneType.SinglePlay, 0, 0, 0);
}
