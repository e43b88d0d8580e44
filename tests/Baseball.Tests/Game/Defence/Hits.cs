using Baseball.Platform.Maths;

namespace Baseball.Tests.Game.Defence;

/// <summary>Batted balls, as they leave the bat at the plate.</summary>
static class Hits
{
    public static readonly Vector3 Plate = new(0, 3, 50.44f);

    /// <summary>Towards a point of the field, at an angle up from the ground and a speed.</summary>
    public static Vector3 Towards(float toX, float toZ, float angle, float speed)
    {
        var ahead = new Vector3(toX, 0, toZ) - Plate.WithY(0);
        return Rotations.Around(Vector3.Cross(Vector3.UnitY, ahead), -angle).Rotate(ahead.Normalized()) * speed;
    }
}
