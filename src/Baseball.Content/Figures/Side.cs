namespace Baseball.Content.Figures;

/// <summary>One half of a body. Limbs are measured, modelled and posed as right ones, and mirrored for the left.</summary>
public sealed record Side(string Letter, int Sign)
{
    public static Side Right { get; } = new("R", 1);
    public static Side Left { get; } = new("L", -1);
    public static IReadOnlyList<Side> Both { get; } = [Right, Left];

    public Side Other => Sign > 0 ? Left : Right;

    public Vector3 Of(Vector3 right) => right with { X = right.X * Sign };

    public Quaternion Of(Quaternion right) => new(right.X, right.Y * Sign, right.Z * Sign, right.W);

    public MeshBuilder Of(MeshBuilder pen) => pen.Scaled(Sign, 1, 1);
}
