namespace Baseball.Game.Field;

/// <summary>Ballistics under the game's gravity, which every pitch, throw and prediction shares.</summary>
public static partial class CsPhysics
{
    /// <summary>
    /// The velocity that carries a ball from A to B in <paramref name="t"/> seconds, pulled down by the game's gravity and pushed
    /// by the constant extra acceleration (x_Pow, y_Pow, 0) of a breaking ball.
    /// </summary>
    public static Vector3 getShotVelocityAtoB(Vector3 A, Vector3 B, float t, float x_Pow, float y_Pow) =>
        ShotVelocity(A, B, t, new Vector3(x_Pow, y_Pow - CsGameData.instance._gravity, 0));

    /// <summary>The start velocity of a path from one point to another in a time, under a constant acceleration.</summary>
    public static Vector3 ShotVelocity(Vector3 from, Vector3 to, float seconds, Vector3 acceleration) =>
        (to - from - acceleration * (seconds * seconds / 2)) / seconds;
}
