using Baseball.Platform.Maths;

namespace Baseball.Playtest.Tours;

/// <summary>Balls put in play from the plate for the tours of the fielders, the runners and whole plays.</summary>
static class Batted
{
    public static readonly Vector3 Plate = new(0, 3, 50.44f);

    /// <summary>The velocity of a ball that leaves the plate towards a point on the ground at an angle above level.</summary>
    public static Vector3 Towards(float toX, float toZ, float angle, float speed)
    {
        var ahead = new Vector3(toX, 0, toZ) - Plate.WithY(0);
        return Rotations.Around(Vector3.Cross(Vector3.UnitY, ahead), -angle).Rotate(ahead.Normalized()) * speed;
    }
}
