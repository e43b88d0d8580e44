/*
 * Writes the distances on the fence and the park's name above the backstop. Texture and mesh of
 * the distances both go through MarkDegrees, and the index ties a number's strip to its panel. The
 * name is one texture on a panel of width 1, which NamePlate scales for the roof sign here and for
 * the scoreboard.
 */
using Baseball.Content.Ballpark.Stands;

namespace Baseball.Content.Ballpark.Signs;

/// <summary>What is written on the park: the distances on the fence, and its name.</summary>
static class Inscriptions
{
    const string ParkName = "SUNBEAM PARK";
    const float MetresPerUnit = 0.5f;

    /// <summary>Degrees left of centre field. None is dead centre, where it would stand behind the pitched ball.</summary>
    static readonly float[] MarkDegrees = [-67.6f, -33.5f, -7.5f, 7.5f, 33.5f, 67.6f];

    static readonly Material Name =
        SignWriter.Inked(new Texture(1024, 160, canvas => canvas.Headline(ParkName, new(512, 76), 132, 960)));

    /// <summary>
    /// MarkDegrees must be declared above this, because its length sets the texture's height when
    /// the initialiser runs.
    /// </summary>
    static readonly Material Distances = SignWriter.Inked(new Texture(192, 96 * MarkDegrees.Length, canvas =>
    {
        foreach (var (number, degrees) in MarkDegrees.Index())
            canvas.Write($"{DistanceAt(degrees):0}", new(96, 96 * number + 48), 96, 176, Palette.Cream);
    }));

    static Mesh Marks => field ??= MeshBuilder.Build(pen =>
    {
        // A panel of 11.5 by 5.75 has the same 2:1 shape as a strip of 192 by 96, so the digits
        // are not stretched.
        foreach (var (number, degrees) in MarkDegrees.Index())
            Bowl.Fence.Pen(pen, Bowl.AlongFence(degrees), new(-0.4f, Field.FenceHeight * 0.47f))
                .Mapped(0, (float)number / MarkDegrees.Length, 1, (number + 1f) / MarkDegrees.Length).Panel(11.5f, 5.75f);
    });

    /// <summary>
    /// The height repeats the proportions of the name's texture and must change with them. At a
    /// width of 70 the plate is about 10.9 high, which fits the roof sign's 12.
    /// </summary>
    static Mesh NamePanel => field ??= MeshBuilder.Build(pen => pen.Panel(1, 160f / 1024));

    static Mesh RoofSign => field ??= MeshBuilder.Build(pen => Billboard.Frame(pen, 74, 12, legs: 6));

    public static Node Build() => new(
        "Inscriptions",
        new MeshRenderer(Marks, Distances),
        Paints.Scenery("RoofSign", RoofSign).At(Bowl.Backstop.At(0.5f, Grandstand.Eaves + new Vector2(2, 13.5f)))
            .With(NamePlate(70).At(0, 0, -0.5f)));

    /// <summary>The park's name, this wide.</summary>
    public static Node NamePlate(float width) => new Node("Name", new MeshRenderer(NamePanel, Name)).Scaled(width);

    /// <summary>
    /// Measured to the foot of the fence, so the figure follows the field's real shape; the format
    /// rounds it to a whole number.
    /// </summary>
    static float DistanceAt(float degrees) =>
        Vector3.Distance(Field.Home, Bowl.Fence.At(Bowl.AlongFence(degrees), Vector2.Zero)) * MetresPerUnit;
}
