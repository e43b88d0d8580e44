namespace Baseball.Game.Field;

/// <summary>The ball's flight under the game's gravity, with no drag, as every prediction takes it.</summary>
public static partial class CsPhysics
{
    public static float getDistanceXZ(Vector3 a, Vector3 b) => float.Hypot(a.X - b.X, a.Z - b.Z);

    /// <summary>Whether a point lies outside the two foul lines that run from home through the poles.</summary>
    public static bool FoulDecide(Vector3 point, Vector3 home, Vector3 poleA, Vector3 poleB)
    {
        float sideA = Side(home, poleA, point), sideB = Side(home, poleB, point), inside = Side(home, poleA, poleB);
        return MathF.Sign(sideA) != MathF.Sign(inside) || MathF.Sign(sideB) != -MathF.Sign(inside);
    }

    static float Side(Vector3 from, Vector3 to, Vector3 point) =>
        (to.X - from.X) * (point.Z - from.Z) - (to.Z - from.Z) * (point.X - from.X);
}
