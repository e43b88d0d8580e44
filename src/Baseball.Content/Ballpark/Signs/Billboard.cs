using Baseball.Content.Ballpark.Stands;

namespace Baseball.Content.Ballpark.Signs;

/// <summary>The structure that carries a big display. Its origin is the middle of the display, which faces −z.</summary>
static class Billboard
{
    /// <summary>The height of the lower edge of a display above the stands.</summary>
    public const float Clearance = Field.StandsHeight + 11;

    const float Depth = 4;

    static readonly Color Face = Palette.Navy * 0.55f;

    /// <summary>Puts a display of this height above the last row of the outfield stands, turned to home plate.</summary>
    public static Node AboveStands(this Node node, float degreesLeft, float height)
    {
        var middle = Bowl.Fence.At(Bowl.AlongFence(degreesLeft), new(Field.StandsDepth + 10, Clearance + height / 2));
        return node.At(middle).Turned(Rotations.Look((middle - Vector3.Lerp(Field.Home, Field.FenceCenter, 0.5f)).WithY(0)));
    }

    public static void Frame(MeshBuilder pen, float width, float height, float legs)
    {
        float rim = 1 + height / 24;
        pen.At(0, 0, 0.1f).Colored(Face).Panel(width, height);
        pen.At(0, 0, 0.9f).Colored(Palette.Gold).Slab(width + rim * 0.8f, height + rim * 0.8f, 1, rim / 2);
        pen.At(0, 0, 1 + Depth / 2).Colored(Palette.Blue).Slab(width + 2.6f * rim, height + 2.6f * rim, Depth, 1.6f * rim);
        foreach (var side in pen.BothSides)
            side.At(width * 0.3f, -height / 2 - legs, 1.5f + Depth / 2).Shaded(Palette.Blue).Block(width / 12, legs, Depth - 1);
    }
}
