namespace Baseball.Game.Field.Runners;

/// <summary>The batting side's helmet in a count match: the player's team, or the computer's, or the side of the half.</summary>
public static class RunnerLooks
{
    const string Red = TeamUniforms.Red, Blue = TeamUniforms.Blue;

    /// <summary>Null outside a count match, and for a role or half that has no team, where the template's helmet stays.</summary>
    public static string? Helmet(ScenePlace place, SceneType type, Role role, int change) => (place, type, role, change) switch
    {
        (not ScenePlace.CountMatch, _, _, _) => null,
        (_, SceneType.SinglePlay, Role.Batting, _) => Blue,
        (_, SceneType.SinglePlay, Role.Pitching, _) => Red,
        (_, SceneType.SinglePlay, _, _) => null,
        (_, _, _, 0) => Blue,
        (_, _, _, 1) => Red,
        _ => null,
    };
}
