namespace Baseball.Game.Field;

public static partial class CsPhysics
{
    /// <summary>Whether a point lies foul: on the home-plate side of the foul line on its side of the field.</summary>
    /// <param name="FoulLine_0">The corner of the foul lines at home plate.</param>
    /// <param name="FoulLine_1">A point of the foul line on the +x side.</param>
    /// <param name="FoulLine_2">A point of the foul line on the −x side.</param>
    public static bool FoulDecide(Vector3 point, Vector3 FoulLine_0, Vector3 FoulLine_1, Vector3 FoulLine_2)
    {
        if (float.IsNaN(point.X)) return false;
        var far = point.X < 0.1f ? FoulLine_2 : FoulLine_1;
        float lineZ = FoulLine_0.Z + (point.X - FoulLine_0.X) * (far.Z - FoulLine_0.Z) / (far.X - FoulLine_0.X);
        return lineZ < point.Z;
    }

    public static bool FoulDecide(Vector3 point, Node FoulLine_0, Node FoulLine_1, Node FoulLine_2) =>
        FoulDecide(point, FoulLine_0.Position, FoulLine_1.Position, FoulLine_2.Position);
}
