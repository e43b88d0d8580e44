namespace Baseball.Game.Lobby;

/// <summary>How far the player's stored progress opens the levels and the bats.</summary>
public static class LevelLocks
{
    public const int Highest = 4;

    /// <summary>The levels open beyond the first. A damaged store cannot open more, or fewer, than exist.</summary>
    public static int Unlocked(ScenePlace place) => place switch
    {
        ScenePlace.Derby => Held(CsGameData.instance.curStageLevel),
        ScenePlace.CountMatch => Held(CsGameData.instance.SBO_curStageLevel),
        _ => 0,
    };

    public static int Held(int stored) => Math.Clamp(stored, 0, Highest);
}
