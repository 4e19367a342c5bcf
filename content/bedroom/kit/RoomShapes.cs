using Gloomrun.Content.Levels;

namespace Gloomrun.Content.Bedrooms;

/// <summary>What rooms and their furniture are drawn with. Here x runs to the right of the screen and z towards the viewer.</summary>
internal static class RoomShapes
{
    /// <summary>How far the camera looks down.</summary>
    public const float Pitch = 31;

    public static readonly Color[] Bright = [Palette.Ember, Palette.Lantern, Palette.Leaf, Palette.Sky, Palette.Gem];

    private static readonly Mesh Haze = MeshBuilder.Build(m => m.Haze(1, Color.White, 20));

    /// <summary>Turns z round for all that is put on it.</summary>
    public static SceneObject Stage() => new("Diorama") { LocalScale = new(1, 1, -1) };

    public static Lazy<Mesh> Later(Action<MeshBuilder> shape) => new(() => MeshBuilder.Build(shape, sides: 14));

    public static SceneObject Shadow(Vector2 size) => new SceneObject("Shadow") { LocalScale = new(size.X, 1, size.Y) }
        .With(new MeshRenderer(Haze) { Material = Material.Decal, Color = Palette.Ink with { A = 0.75f }, Order = 1 });

    /// <summary>Warms the furniture near it, and throws a glow on the wall and floor behind.</summary>
    public static SceneObject Lamp(Vector3 from, Color color, float reach) =>
        new SceneObject("Lamp") { LocalPosition = from, LocalRotation = Turn.Euler(90 - Pitch, 0, 0) }
            .With(new Light { Color = color, Range = reach * 1.6f })
            .With(new SceneObject("Glow").Scaled(reach).With(
                new MeshRenderer(Haze) { Material = Material.Decal, Color = color with { A = 0.62f } }, new Animator(Stirring.Breathe)));

    /// <summary>A point of a string that hangs between two nails.</summary>
    public static Vector3 Sagging(Vector3 from, Vector3 to, float sag, float t) =>
        Vector3.Lerp(from, to, t) - Vector3.UnitY * (sag * 4 * t * (1 - t));

    /// <summary>On the xy plane, anticlockwise from the right.</summary>
    public static Vector3 Polar(float radius, float degrees) => Turn.Euler(0, 0, degrees).Rotate(Vector3.UnitX) * radius;

    extension(MeshBuilder m)
    {
        public Piece Cushion(float width, float height, float depth, Color color) =>
            m.Box(width, height, depth, color, Math.Min(height, Math.Min(width, depth)) * 0.36f);

        /// <summary>A thick disc that faces +z, its back at the origin.</summary>
        public Piece Plate(float radius, float thickness, Color color) =>
            m.Cylinder(radius, thickness, color, radius > 0.45f ? 20 : 12).Turn(90, 0, 0);

        /// <summary>A hose along a curve from 0 to 1.</summary>
        public Piece Strand(Func<float, Vector3> point, float radius, Color color, int steps = 12) =>
            m.Tube([.. Enumerable.Range(0, steps + 1).Select(i => (point((float)i / steps), radius))], color, radius < 0.06f ? 4 : 6)
                .Outline(radius < 0.04f ? 0 : 1);

        /// <summary>A flat shape that faces +z. All of it must be in sight of its middle.</summary>
        public Piece Patch(Color color, params Vector3[] corners)
        {
            var middle = corners.Aggregate(Vector3.Add) / corners.Length;
            return m.Sheet(2, corners.Length + 1, color, (row, i) => (row == 0 ? middle : corners[i % corners.Length], Vector3.UnitZ))
                .Outline(0);
        }

        public Piece FlatStar(float radius, Color color, int points = 5, float waist = 0.5f) =>
            m.Patch(color,
                [.. Enumerable.Range(0, points * 2).Select(i => Polar(radius * (i % 2 == 0 ? 1 : waist), 90 + i * 180f / points))]);

        /// <summary>Stands on the origin.</summary>
        public Piece Flame(float height) => m.Group(() =>
        {
            m.Lathe([(0, 0), (0.26f, 0.1f), (0.34f, 0.3f), (0.2f, 0.62f), (0, 1)], Tones.Orange, 8);
            m.Lathe([(0, 0), (0.16f, 0.08f), (0.2f, 0.22f), (0, 0.6f)], Tones.Flame, 8).At(0, 0.04f, 0.22f);
        }).Scale(height).Glow().Outline(0);

        public Piece Candle(float height) => m.Group(() =>
        {
            m.Pole(0.09f, height, Palette.Cream, 6);
            m.Flame(0.26f).At(0, height, 0);
        });

        /// <summary>Upright, from the origin to the right, spines to the front.</summary>
        public Piece Books(int count) => m.Group(() =>
        {
            for (var i = 0; i < count; i++)
            {
                var height = 0.44f + i * 2 % 3 * 0.07f;
                m.Block(0.17f, height, 0.36f, Bright[(i * 2 + count) % Bright.Length], 0.02f).Outline(0.6f).At(i * 0.19f, 0, 0);
                m.Panel(0.13f, 0.05f, Palette.Cream).At(i * 0.19f, height - 0.12f, 0.19f);
            }
        });

        public Piece PottedPlant(Color pot) => m.Group(() =>
        {
            m.Cone(0.18f, 0.26f, 0.34f, pot, 10);
            m.Ellipsoid(0.12f, 0.3f, 0.05f, Tones.Grass, 8).At(0, 0.27f, 0).Turn(32, 0, 0).At(0, 0.3f, 0.03f).Around(5);
        });
    }
}
