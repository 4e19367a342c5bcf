/*
 * Lays thin sheets over a blob by turning angles into directions and asking the blob for its
 * surface there. Bands and strokes work directly in across and up; the spots share Patch, which
 * grows rings out from a centre. Lift turns a layer into a small height, so that overlapping
 * markings do not fight for the same depth.
 */
namespace Gloomrun.Content.Models;

/// <summary>Crisp markings that lie on a <see cref="Blob"/>. Sizes are in degrees; a higher layer covers a lower one.</summary>
internal static class Markings
{
    extension(MeshBuilder m)
    {
        // Layer 0 puts the band exactly on the surface, and Outline(1) replaces the 0 that Band
        // sets.
        public Piece Egg(Blob blob, Color color, int? sides = null) => m.Band(blob, -90, 90, color, 0, sides: sides).Outline(1);

        /// <summary>A stripe between two heights, all the way round unless told otherwise.</summary>
        public Piece Band(Blob blob, float low, float high, Color color, float layer = 1, float from = -180, float to = 180,
            int? sides = null)
        {
            // With 8 sides a step is 360 / 12 = 30 degrees, so a full egg has 6 rows and 12
            // columns. High must exceed low, and to exceed from, or there are no cells to divide
            // by.
            var step = 360f / (sides ?? m.Sides * 3 / 2);
            var (rows, columns) = ((int)MathF.Ceiling((high - low) / step), (int)MathF.Ceiling((to - from) / step));
            return m.Sheet(rows + 1, columns + 1, color, (row, column) => blob.Surface(
                Blob.Toward(float.Lerp(from, to, (float)column / columns), float.Lerp(low, high, (float)row / rows)), Lift(layer)))
                    .Outline(0);
        }

        // Width and height are measured from the centre, so the spot spans twice each. Larger
        // spots get more rim points: 16 + 46 exceeds 40 and gives twice the builder's sides.
        public Piece Spot(Blob blob, float across, float up, float width, float height, Color color, float layer = 1, float roll = 0) =>
            m.Patch(blob, across, up, color, layer, roll, Math.Max(width, height),
                m.Sides * (width + height > 40 ? 4 : width + height > 14 ? 3 : 2) / 2,
                turn => new Vector2(MathF.Sin(turn) * width, MathF.Cos(turn) * height));

        /// <summary>The lower half of a spot: an open mouth, or upside down an eyelid.</summary>
        public Piece HalfSpot(Blob blob, float across, float up, float width, float height, Color color, float layer = 1, float roll = 0) =>
            m.Patch(blob, across, up, color, layer, roll, Math.Max(width, height), m.Sides * 3 / 2,
                turn => new Vector2(MathF.Sin(turn) * width, MathF.Cos(turn) * height * (MathF.Cos(turn) > 0 ? 0.08f : 1)));

        // Ten rim points fall on the cosine's peaks and troughs in turn, so the radius alternates
        // between 1 and 0.48 of size.
        public Piece StarSpot(Blob blob, float across, float up, float size, Color color, float layer = 1) =>
            m.Patch(blob, across, up, color, layer, 0, size, 10,
                turn => new Vector2(MathF.Sin(turn), MathF.Cos(turn)) * size * (0.74f + 0.26f * MathF.Cos(turn * 5)));

        /// <summary>A brush line through the places, thinning at its ends.</summary>
        public Piece Stroke(Blob blob, float width, Color color, float layer, params (float Across, float Up)[] places)
        {
            var steps = (places.Length - 1) * (m.Sides / 4) + 1;
            var across = Forms.Spread(places, place => place.Across);
            var up = Forms.Spread(places, place => place.Up);
            Vector2 At(float t) => new(across.Evaluate(t), up.Evaluate(t));
            return m.Sheet(steps + 1, 2, color, (row, column) =>
            {
                // Crowds the rows towards the ends, where the line thins: with 5 steps the first
                // is at 0.095 instead of 0.2.
                var t = (1 - MathF.Cos(row * MathF.PI / steps)) / 2;
                var along = (At(t + 0.02f) - At(t - 0.02f)).Normalized();
                // Here width is the full width of the line, and its ends keep 0.6 of it.
                var half = width * (row == 0 || row == steps ? 0.3f : 0.5f);
                var place = At(t) + new Vector2(-along.Y, along.X) * half * (column * 2 - 1);
                return blob.Surface(Blob.Toward(place.X, place.Y), Lift(layer));
            }).Outline(0);
        }

        private Piece Patch(Blob blob, float across, float up, Color color, float layer, float roll, float reach, int sides, Func<float,
            Vector2> rim)
        {
            var rings = (int)MathF.Ceiling(reach / (m.IsSmooth ? 7 : 15));
            var facing = Turn.Euler(-up, across, roll);
            return m.Sheet(rings + 1, sides + 1, color, (row, column) =>
            {
                var offset = rim(column * MathF.Tau / sides) * row / rings;
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(offset.Length()));
                // The offset's length is the angle away from the centre, so a spot keeps its shape
                // near the top of the blob, where degrees across bunch together.
                return blob.Surface(facing.Rotate(new Vector3(offset.Normalized() * sin, cos)), Lift(layer));
            }).Outline(0);
        }
    }

    /// <summary>
    /// Layer 1 gives 0.006 and layer 2 gives 0.010.
    /// </summary>
    private static float Lift(float layer) => layer == 0 ? 0 : 0.002f + layer * 0.004f;
}
