namespace Baseball.Game.Field.Runners;

/// <summary>The batting side's helmet in a count match: the player's team, or the computer's, or the side of the half.</summary>
public static class RunnerLooks
{
    const string Red = "Uniform/ZQ/MAN01_RE_UNIFORMS/3", Blue = "Uniform/ZQ/MAN01_RE_UNIFORMS/5";

    /// <summary>Null outside a count match, where the template's helmet stays.</summary>
    public static string? Helmet(CsGameData state) => state switch
    {
        { _scenePlace: not ScenePlace.CountMatch } => null,
        { _sceneType: SceneType.SinglePlay } => state._state == Role.Batting ? Blue : Red,
        _ => state._change == 0 ? Blue : Red,
    };
}
