/*
 * Builds the parts of a grandstand bay that are not seats, all from cross-section points derived
 * from the Tier measures. Draw goes through one bay: the concourse behind the lower seats, the
 * back wall, the striped awnings and a single post. End closes the open side of the last bay and
 * adds the post that Draw leaves out there.
 */
namespace Baseball.Content.Ballpark.Stands;

/// <summary>What rises around the seats behind home plate and along the lines: concourse, upper deck and striped roof.</summary>
static class Grandstand
{
    public static readonly Vector2 Eaves = new(46, 69);

    static readonly Vector2 Ridge = new(62, 76), Gutter = new(70, 72);
    /// <summary>
    /// The upper deck's last row ends at (67.2, 57.7), which puts the parapet at (67.2, 60.7).
    /// </summary>
    static readonly Vector2 Parapet = Tier.UpperDeck.Back + new Vector2(0, 3);
    static readonly Vector2 FasciaFoot = Tier.UpperDeck.FasciaFoot;

    public static void Draw(MeshBuilder pen, Bay bay)
    {
        Concourse(pen, bay);
        Facades.BackWall(pen, bay, Parapet, Palette.Navy, storeys: 3);
        // The count is doubled after rounding down, so it is even and at least 2. Each bay then
        // starts teal and ends cream, and the stripes keep alternating from bay to bay. A length
        // of 40 at the eaves gives 3 pairs, or 6 stripes.
        foreach (var (number, stripe) in bay.Split(2 * Math.Max(1, (int)(bay.Length(Eaves.X) / 13))).Index())
            Awning(pen, stripe, number % 2 == 0 ? Palette.Teal : Palette.Cream);
        // Only the near end gets a post, as the next bay supplies the one at the far end.
        Post(pen, bay, 0);
    }

    /// <summary>The wall that closes the grandstand where the outfield stands begin.</summary>
    public static void End(MeshBuilder pen, Bay bay, float along)
    {
        var brick = pen.Colored(Paints.Brick);
        // The fascia's foot and the railing share one X, so the two partitions meet along this
        // upright. The 2 added at the back matches the outer face that BackWall gives the parapet.
        var (front, back) = (new Vector2(FasciaFoot.X, 0), new Vector2(Parapet.X + 2, 0));
        bay.Partition(brick, along, Vector2.Zero, new(0, Field.FenceHeight + 1), FasciaFoot, front);
        bay.Partition(brick, along, front, Tier.UpperDeck.Railing, Parapet + new Vector2(2, 0), back);
        Post(pen, bay, along);
    }

    static void Post(MeshBuilder pen, Bay bay, float along)
    {
        foreach (var top in new[] { Gutter, Eaves + new Vector2(5, 1.5f) })
            pen.Colored(Palette.Cream).Tube(bay.At(along, Parapet), bay.At(along, top), 0.8f, 0.6f, 4);
    }

    static void Concourse(MeshBuilder pen, Bay bay)
    {
        // Dugout bays lose their first two rows but keep the same last one, so this back edge fits
        // them too.
        var foot = Tier.Boxes.Back + new Vector2(5, 0);
        var top = foot with { Y = FasciaFoot.Y + 1 };
        bay.Band(pen.Colored(Paints.Concrete), Tier.Boxes.Back, foot);
        bay.Band(pen.Faded(Paints.Brick * Paints.Shade, Paints.Brick), foot, top);
        bay.Band(pen.Colored(Paints.Concrete * Paints.Shade), top, FasciaFoot);
        foreach (var part in bay.Split(11, foot.X)) Facades.Arch(part.Pen(pen, 0.5f, foot - new Vector2(0.4f, 0)), 3, 7);
    }

    static void Awning(MeshBuilder pen, Bay stripe, Color color)
    {
        const float Drop = 3.2f;
        stripe.Sweep(pen.Colored(color), Eaves, Vector2.Lerp(Eaves, Ridge, 0.4f) + new Vector2(0, 1.8f), Ridge, Gutter);
        stripe.Band(pen.Faded(color * 0.9f, color * 0.75f), Gutter, Eaves);
        // The straight edge follows the eaves, and the five points hang a half oval from it: 1.6
        // down at both ends and the full 3.2 in the middle.
        Vector3[] scallop =
        [
            stripe.At(0, Eaves), stripe.At(1, Eaves),
            .. Enumerable.Range(0, 5).Select(i =>
                stripe.At(0.5f + float.CosPi(i / 4f) / 2, Eaves - new Vector2(0, Drop * (1 + float.SinPi(i / 4f)) / 2))),
        ];
        pen.Colored(color).Face(scallop);
    }
}
