namespace Gloomrun.Content.Models;

/// <summary>The soft shapes that animals and their things are made of.</summary>
internal static class Forms
{
    /// <summary>A curve through one number of each key, the keys spread evenly from 0 to 1.</summary>
    public static Curve Spread<T>(T[] keys, Func<T, float> number) =>
        new([.. keys.Select((key, i) => (i / (keys.Length - 1f), number(key)))]);

    extension(MeshBuilder m)
    {
        /// <summary>Whether this is the mesh for close-ups, which has room for fine detail.</summary>
        public bool IsSmooth => m.Sides >= Figure.SmoothSides;

        /// <summary>A small ball, with fewer corners than a large one needs.</summary>
        public Piece Bead(float radius, Color color) => m.Sphere(radius, color, m.Sides * 3 / 4);

        public Piece Hose(Color color, params (float X, float Y, float Z, float Radius)[] path) => m.Hose([color], path);

        /// <summary>A smooth sausage through the points, in bands of the given colours.</summary>
        public Piece Hose(Color[] bands, params (float X, float Y, float Z, float Radius)[] path) => m.Group(() =>
        {
            var (x, y, z, radius) = (Spread(path, p => p.X), Spread(path, p => p.Y), Spread(path, p => p.Z), Spread(path, p => p.Radius));
            Vector3 Point(float t) => new(x.Evaluate(t), y.Evaluate(t), z.Evaluate(t));
            var sides = path.Max(p => p.Radius) < 0.09f ? m.Sides * 3 / 4 : m.Sides;
            var ringsBetweenPoints = path.Length > 2 && m.IsSmooth ? 5 : 1;
            var (steps, cap) = (Math.Max(1, (path.Length - 1) * ringsBetweenPoints / bands.Length), m.Sides / 4);
            var side = new Vector3(0.8f, 0.1f, 0.59f);
            foreach (var (band, color) in bands.Index())
            {
                var (before, after) = (band == 0 ? cap : 0, band == bands.Length - 1 ? cap : 0);
                m.Sheet(before + steps + 1 + after, sides + 1, color, (row, column) =>
                {
                    var step = Math.Clamp(row - before, 0, steps);
                    var t = (band + (float)step / steps) / bands.Length;
                    var along = Vector3.Normalize(Point(t + 0.03f) - Point(t - 0.03f));
                    side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
                    var (forward, outward) = MathF.SinCos((row - before - step) * MathF.PI / 2 / cap);
                    var normal = Turn.About(along, column * 360f / sides).Rotate(side) * outward + along * forward;
                    return (Point(t) + normal * radius.Evaluate(t), normal);
                });
            }
        });

        /// <summary>A smooth profile, from bottom to top, spun about the y axis.</summary>
        public Piece Vase(Color color, params (float Radius, float Y)[] profile)
        {
            var (radius, y) = (Spread(profile, p => p.Radius), Spread(profile, p => p.Y));
            var steps = (profile.Length - 1) * Math.Max(1, m.Sides / 6);
            var wide = profile.Max(p => p.Radius) > 0.22f;
            return m.Lathe([.. Enumerable.Range(0, steps + 1).Select(i => (radius.Evaluate((float)i / steps), y.Evaluate((float)i / steps)))],
                color, wide ? m.Sides * 3 / 2 : m.Sides);
        }

        /// <summary>Stands on the origin and comes to a soft point: ears, tufts, feathers, spines.</summary>
        public Piece Petal(float width, float height, Color color, float flat = 0.5f) => m.Lathe(
            m.IsSmooth
                ? [(0, -0.1f), (0.6f, -0.04f), (0.92f, 0.08f), (1, 0.24f), (0.9f, 0.46f), (0.62f, 0.72f), (0.3f, 0.91f), (0.13f, 0.98f),
                    (0, 1)]
                : [(0, -0.1f), (1, 0.16f), (0.7f, 0.66f), (0, 1)],
            color, m.Sides * 3 / 4).Scale(width, height, width * flat);

        /// <summary>A ring that lies flat: collars, hat bands, belts.</summary>
        public Piece Hoop(float radius, float thickness, Color color)
        {
            var (sides, rows) = (radius > 0.15f ? m.Sides * 3 / 2 : m.Sides, m.Sides / 2);
            return m.Sheet(rows + 1, sides + 1, color, (row, column) =>
            {
                var normal = Blob.Toward(column * 360f / sides, row * 360f / rows);
                return (Blob.Toward(column * 360f / sides, 0) * radius + normal * thickness, normal);
            });
        }

        /// <summary>A plump star that faces +z.</summary>
        public Piece Star(float radius, Color color) => m.Sheet(3, 11, color, (row, corner) =>
        {
            var outward = row == 1 ? Turn.Euler(0, 0, corner * 36).Rotate(Vector3.UnitY) : Vector3.UnitZ * (row - 1);
            return (outward * radius * (row != 1 ? 0.3f : corner % 2 == 0 ? 1 : 0.52f), outward);
        });

        /// <summary>The shapes and their mirror image, as one piece.</summary>
        public Piece Both(Action rightSide) => m.Group(() => m.Group(rightSide).Mirror());
    }

    /// <summary>Stands a piece on a blob, its y axis pointing out of the surface.</summary>
    public static Piece Sprout(this Piece piece, Blob blob, float across, float up, float lift = -0.02f) =>
        piece.Turn(90 - up, across, 0).At(blob.At(across, up, lift));
}
