/*
 * Builds the small models that task definitions assemble into bigger ones, as extension methods on
 * MeshBuilder. Simple shapes are a single mesh call, and compound ones wrap several calls in a
 * Group so that the caller can move, turn or scale the result as one Piece. Some build on others
 * here: Flower and Fruit use Blade, and Cap uses Mound.
 */
using static Gloomrun.Content.Palette;
using static Gloomrun.Content.Round.TaskTones;

namespace Gloomrun.Content.Round;

/// <summary>Shapes that several task models share.</summary>
internal static class TaskShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Half a hoop standing on the origin, from side to side.</summary>
        public Piece Hoop(float radius, float height, float thickness, Color color) => mesh.Tube(
            [.. Enumerable.Range(0, 7)
                .Select(i => (new Vector3(MathF.Cos(i * MathF.PI / 6) * radius, MathF.Sin(i * MathF.PI / 6) * height, 0), thickness))],
            color, 5);

        /// <summary>A flared vessel with a rim, and the colour of what is in it.</summary>
        public Piece Tub(float bottom, float top, float height, Color color, Color rim, Color inside) => mesh.Group(() =>
        {
            mesh.Lathe([(0, 0), (bottom, 0), (top, height)], color);
            mesh.Lathe(
                [(top - 0.04f, height - 0.1f), (top + 0.06f, height - 0.06f), (top + 0.04f, height + 0.05f), (top - 0.07f, height + 0.03f)], rim);
            // The contents lie at height + 0.02, under the rim's highest point at height + 0.05,
            // so the rim still stands a little proud of them.
            mesh.Disc(top - 0.04f, inside).At(0, height + 0.02f, 0);
        });

        public Piece Mound(float radius, float height, Color color) =>
            mesh.Lathe([(0, 0), (radius, 0), (radius * 0.9f, height * 0.45f), (radius * 0.55f, height * 0.87f), (0, height)], color);

        public Piece Flame(float size) => mesh.Group(() =>
        {
            mesh.Lathe([(0, 0), (0.3f, 0.12f), (0.36f, 0.35f), (0.16f, 0.7f), (0, 1)], Orange, 7);
            // The inner flame is pushed 0.22 forward, otherwise the wider outer one would hide it.
            mesh.Lathe([(0, 0.05f), (0.2f, 0.25f), (0.1f, 0.5f), (0, 0.65f)], Lantern, 6).Outline(0).At(0, 0.04f, 0.22f);
        }).Glow().Scale(size);

        // Moving the ellipsoid by half its length puts one tip on the origin, so a later Turn
        // swings the blade about its base and Around fans it out from the centre.
        public Piece Blade(float length, Color color) => mesh.Ellipsoid(length * 0.3f, length * 0.1f, length / 2, color, 6).At(0, 0, length / 2);

        public Piece Flower(Color petals) => mesh.Group(() =>
        {
            mesh.Blade(0.34f, petals).Scale(1.3f, 1, 1).Around(5);
            mesh.Sphere(0.11f, Lantern, 6).Outline(0).At(0, 0.04f, 0);
        });

        public Piece Fruit(Color skin) => mesh.Group(() =>
        {
            mesh.Ellipsoid(0.36f, 0.33f, 0.36f, skin);
            mesh.Blade(0.34f, Leaf).Turn(-30, 70, 0).At(0, 0.31f, 0);
        });

        /// <summary>Upright, facing +z, about its middle.</summary>
        public Piece Gear(float radius, Color color) => mesh.Group(() =>
        {
            mesh.Cylinder(radius * 0.78f, 0.24f, color).At(0, -0.12f, 0);
            // Four bars, at 0, 45, 90 and 135 degrees, each span the full diameter, so their ends
            // make eight teeth.
            for (var angle = 0; angle < 180; angle += 45) mesh.Box(radius * 0.38f, 0.2f, radius * 2, color, 0.03f).Turn(0, angle, 0);
            mesh.Disc(radius * 0.24f, Ink).At(0, 0.13f, 0);
        }).Turn(90, 0, 0);

        /// <summary>A cap standing on the origin, with spots.</summary>
        public Piece Cap(float radius, Color color, Color spots) => mesh.Group(() =>
        {
            mesh.Mound(1, 0.7f, color);
            // Spots are placed for a cap of radius 1 and scaled along with it at the end.
            mesh.Disc(0.17f, spots, 6).Turn(42, 0, 0).At(0, 0.5f, 0.74f).Around(5);
            mesh.Disc(0.2f, spots, 6).At(0, 0.71f, 0);
        }).Scale(radius);

        /// <summary>A little round table whose top is at the given height.</summary>
        public Piece Stand(float height, Color top) => mesh.Group(() =>
        {
            // The foot ends at height - 0.1, inside the top that begins at height - 0.12, so no
            // gap shows. Heights need to be over 0.24, or the profile doubles back below 0.14.
            mesh.Lathe([(0, 0), (0.34f, 0), (0.12f, 0.14f), (0.12f, height - 0.1f)], Bark, 8);
            mesh.Cylinder(0.6f, 0.12f, top).At(0, height - 0.12f, 0);
        });

        public Piece Glint(float size) =>
            mesh.Group(() => mesh.Ellipsoid(0.5f, 0.1f, 0.1f, Color.White, 4).Copy().Turn(0, 0, 90)).Glow().Outline(0).Turn(-50, 0, 0).Scale(size);
    }
}
