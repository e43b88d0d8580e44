namespace Baseball.Content.Ballpark;

/// <summary>The ways of drawing that the park's parts share.</summary>
static class Pens
{
    /// <summary>The level direction with a yaw in degrees.</summary>
    public static Vector3 Heading(float yaw) => new(float.SinPi(yaw / 180), 0, float.CosPi(yaw / 180));

    extension(MeshBuilder pen)
    {
        /// <summary>The pen itself, for the third-base side, and its mirror image.</summary>
        public MeshBuilder[] BothSides => [pen, pen.Scaled(-1, 1, 1)];

        /// <summary>Colours each shape from its top edge to its bottom edge.</summary>
        public MeshBuilder Faded(Color top, Color bottom) =>
            pen.Each(vertex => vertex with { Color = Color.Lerp(top, bottom, vertex.Uv.Y) });

        /// <summary>Darkens each shape towards its foot.</summary>
        public MeshBuilder Shaded(Color color) => pen.Faded(color, color * Paints.Shade);

        /// <summary>Lights shapes as if they faced the sky, so that they are as bright whichever way they are turned.</summary>
        public MeshBuilder Sunlit => pen.Each(vertex => vertex with { Normal = Vector3.UnitY });

        /// <summary>A box that stands on the pen.</summary>
        public void Block(float width, float height, float depth) => pen.At(0, height / 2, 0).Box(width, height, depth);

        /// <summary>An upright slab around the pen with rounded corners, facing as a panel does.</summary>
        public void Slab(float width, float height, float depth, float rounding)
        {
            const int PerCorner = 4, Corners = 4 * PerCorner;
            Vector3[] outline = [.. Enumerable.Range(0, Corners).Select(Corner)];
            foreach (float side in new[] { 1, -1 }) pen.Scaled(1, 1, side).At(0, 0, -depth / 2).Face(outline);
            var back = new Vector3(0, 0, depth / 2);
            foreach (var (from, to) in outline.Zip([.. outline[1..], outline[0]]))
                pen.Face(from + back, to + back, to - back, from - back);

            Vector3 Corner(int number)
            {
                int quarter = number / PerCorner;
                var (sin, cos) = float.SinCosPi((quarter + number % PerCorner / (PerCorner - 1f)) / 2);
                var (x, y) = (width / 2 - rounding, height / 2 - rounding);
                return new Vector3((quarter < 2 ? x : -x) + sin * rounding, (quarter is 0 or 3 ? y : -y) + cos * rounding, 0);
            }
        }
    }
}
