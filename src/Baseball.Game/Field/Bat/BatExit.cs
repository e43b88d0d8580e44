using Baseball.Platform.Maths;

namespace Baseball.Game.Field.Bat;

/// <summary>What the bat makes of a ball that bounces off it: forward, no steeper than 45°, no faster than a cap.</summary>
public static class BatExit
{
    /// <summary>A contact this near the bat's reference direction gets more than the plain speed cap.</summary>
    const float SweetAngle = 45;

    /// <summary>1.5 for a contact right on the bat's reference direction, falling to 1 at 45 degrees.</summary>
    public static float SweetSpotFactor(Vector3 reference, Vector3 centre, Vector3 point)
    {
        float angle = Vectors.Angle(reference, point - centre);
        return angle < SweetAngle ? 1 + (SweetAngle - angle) / 90 : 1;
    }

    public static Vector3 Corrected(Vector3 velocity, float capSpeed, float sweetSpot, Dice dice)
    {
        var turned = velocity.Z > 0 ? DirChange(velocity) : MaxAngle(velocity, dice);
        return BallSpeedAmend(turned, capSpeed, sweetSpot);
    }

    /// <summary>A ball that would go on towards the catcher is sent out to the field.</summary>
    public static Vector3 DirChange(Vector3 v)
    {
        var n = v.Normalized();
        return v.Y switch
        {
            > 0 => Vector3.Normalize(new Vector3(n.X, 0.5f, -0.5f)) * v.Length(),
            < 0 => (Vector3.Normalize(new Vector3(n.X, -0.1f, -0.5f)) * v.Length()) with { Y = -0.5f },
            _ => v,
        };
    }

    /// <summary>A ball that climbs steeper than 45 degrees leaves at 45; one that goes down skims along.</summary>
    public static Vector3 MaxAngle(Vector3 v, Dice dice)
    {
        var n = v.Normalized();
        float speed = v.Length();
        if (v.Y > -v.Z) return speed * new Vector3(n.X, -n.Z, n.Z);
        return v.Y < 0 ? new Vector3(speed * n.X, dice.Range(-1, 1), speed * n.Z) : v;
    }

    /// <summary>Only a ball faster than the cap is slowed to it, and only then does the sweet spot count.</summary>
    public static Vector3 BallSpeedAmend(Vector3 v, float capSpeed, float sweetSpot) =>
        v.Length() > capSpeed ? v.Normalized() * capSpeed * sweetSpot : v;

    /// <summary>Back at the plate inside the hitting zone, where the scripted hit is judged and seen.</summary>
    public static Vector3 AtPlate(Vector3 ball) =>
        new(Math.Clamp(ball.X, -1.2f, 2), Math.Clamp(ball.Y, 1, 3.2f), PlateZ);

    public const float PlateZ = 50.44f;
}
