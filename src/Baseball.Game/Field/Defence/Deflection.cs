using Baseball.Platform.Maths;

namespace Baseball.Game.Field.Defence;

/// <summary>A hard liner off a fielder's glove: it bounces back the way it came, within some degrees either side.</summary>
public static class Deflection
{
    const float Spread = 45, SlowestBack = 4.5f, FastestBack = 5.5f, MostLift = 5, Drop = 3;

    public static Vector3 Velocity(Vector3 velocity, Dice dice)
    {
        if (velocity.X == 0) velocity.X = 0.01f;
        bool isLeft = dice.Value < 0.5f;
        float turn = dice.Range(0, Spread);
        float angle = BackAngle(velocity, isLeft ? turn : -turn);
        float ground = dice.Range(SlowestBack, FastestBack), up = dice.Range(0, MostLift) - Drop;
        float radians = float.DegreesToRadians(angle);
        return new Vector3(ground * MathF.Cos(radians), up, ground * MathF.Sin(radians));
    }

    /// <summary>
    /// The reverse of the ball's heading in the ground plane, turned, in degrees from +x towards +z. Only angles above a full
    /// turn are brought back, so 360 stays 360.
    /// </summary>
    public static float BackAngle(Vector3 velocity, float turn)
    {
        float angle = float.RadiansToDegrees(MathF.Atan2(velocity.Z, velocity.X)) - 180 + turn;
        return angle < 0 ? angle + 360 : angle > 360 ? angle - 360 : angle;
    }
}
