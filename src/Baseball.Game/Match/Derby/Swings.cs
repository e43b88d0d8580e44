using Baseball.Platform.Maths;

namespace Baseball.Game.Match.Derby;

/// <summary>Where along its flight the swing meets the ball, and what it sends it off with.</summary>
public static class Swings
{
    /// <summary>How far before or after the home-run window a swing still hits, weakly.</summary>
    public const float NearReach = 3.5f;

    const float WindowPull = 35, NearSlack = 0.7f, NearSpread = 0.19f, NearReachSpeed = 11, NearSpeedScale = 7.5f;

    /// <summary>The swing's window by the z of its points: the late end, the early end and the ideal contact.</summary>
    public readonly record struct Window(float Late, float Early, float Ideal)
    {
        public bool IsHomeRun(float z) => Early < z && z < Late;

        public bool IsNear(float z) => Early - NearReach < z && z < Late + NearReach;
    }

    public enum Contact { Miss, Near, HomeRun }

    public static Contact Judge(Window window, float ballZ) =>
        window.IsHomeRun(ballZ) ? Contact.HomeRun : window.IsNear(ballZ) ? Contact.Near : Contact.Miss;

    /// <summary>A ball met in the window flies high and long, pulled to the side by how early or late it was met.</summary>
    public static Vector3 HomeRunVelocity(Window window, float ballZ, Dice dice) =>
        new(WindowPull * (window.Ideal - ballZ), dice.Range(50, 55), dice.Range(-80, -85));

    /// <summary>Off the window the ball goes wider and slower the farther from the ideal it was met.</summary>
    public static Vector3 NearVelocity(Window window, float ballZ, Dice dice)
    {
        float off = window.Ideal - ballZ;
        off -= MathF.CopySign(NearSlack, off);
        var direction = Vector3.Normalize(new Vector3(NearSpread * off, 0, MathF.Abs(NearSpread * off) - 1));
        direction = Vector3.Normalize(direction with { Y = dice.Range(0, 0.4f) });
        return direction * (NearReachSpeed - MathF.Abs(off)) * NearSpeedScale;
    }
}
