namespace Baseball.Content.Props;

/// <summary>Rounded shapes that the props share.</summary>
static class Solids
{
    extension(MeshBuilder pen)
    {
        /// <summary>A ring around y.</summary>
        public void Hoop(float radius, float thickness, int sides, int rings = 6) => pen.Lathe(sides, rings, v =>
        {
            var (sin, cos) = MathF.SinCos(v * MathF.Tau);
            return new Vector2(radius + sin * thickness, cos * thickness);
        });

        /// <summary>A closed cylinder around y, with softened edges.</summary>
        public void Drum(float radius, float bottom, float top, int sides)
        {
            float edge = MathF.Min(radius, top - bottom) / 4;
            pen.Lathe(
                sides, new(0, top), new(radius - edge, top), new(radius, top - edge),
                new(radius, bottom + edge), new(radius - edge, bottom), new Vector2(0, bottom));
        }

        /// <summary>A cut stone along y, pointed at both ends.</summary>
        public void Gem(float radius, float length, int facets = 6)
        {
            foreach (var side in pen.Around(facets))
            {
                var (sin, cos) = MathF.SinCos(MathF.PI / facets);
                var (left, right) = (new Vector3(-sin, 0, -cos) * radius, new Vector3(sin, 0, -cos) * radius);
                side.Face(left, Vector3.UnitY * length, right);
                side.Face(right, Vector3.UnitY * -length, left);
            }
        }

        /// <summary>A fin or leaf with a convex outline in the x-y plane, clockwise, swelling towards its middle.</summary>
        public void Blade(float thickness, params Vector2[] outline)
        {
            var middle = new Vector3(outline.Aggregate(Vector2.Add) / outline.Length, -thickness);
            foreach (var side in new[] { pen, pen.Scaled(1, 1, -1) })
                for (int i = 0; i < outline.Length; i++)
                    side.Face(middle, new Vector3(outline[i], 0), new Vector3(outline[(i + 1) % outline.Length], 0));
        }

        /// <summary>Pens turned evenly around y.</summary>
        public IEnumerable<MeshBuilder> Around(int count) =>
            Enumerable.Range(0, count).Select(number => pen.Turned(0, 360f * number / count, 0));
    }
}
