/*
 * Builds the wizard's looks for the star loft as meshes made from simple solids. Design hands each
 * one to a furniture slot as the first of its two looks. A look starts with its still mesh, and
 * some chain on a moving mesh, lights or particles. Cloud is shared by the bed and the hanging
 * clouds, and Thread holds up the stars. Many heights and depths are matched by hand across calls,
 * so moving one part usually means moving what rests on it.
 */
using Gloomrun.Content.Models;
using static Gloomrun.Content.Bedrooms.RoomShapes;
using static Gloomrun.Content.Levels.Shapes;
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Bedrooms;

internal sealed partial class StarLoft
{
    /// <summary>
    /// The cloud is 0.98 from middle to side, so the 1.35 stretch makes it about 1.32, just inside
    /// the 1.35 of the bed's footprint in Design.
    /// </summary>
    private static FurnitureLook MoonBed() => new FurnitureLook(m =>
    {
        Cloud(m).Scale(1.35f, 0.95f, 1.7f).At(0, 0.25f, 0.25f);
    }).Moving(new(0, 0.55f, 0), Stirring.Sway, m =>
    {
        // Pairs of centre point and thickness for the moon. The 21 angles run from 85 to 345
        // degrees, leaving the gap of the crescent open, and the sine gives 0.04 at both tips and
        // 0.46 at i = 10.
        var crescent = Enumerable.Range(0, 21).Select(i =>
            (Polar(1.15f, 85 + i * 13) + Vector3.UnitY * 1.4f, 0.04f + 0.42f * MathF.Sin(i * MathF.PI / 20)));
        m.Tube([.. crescent], Flame, 12).Scale(1, 1, 1.7f).Glow(0.45f);
        m.Cushion(0.6f, 0.3f, 0.9f, Color.White).Turn(0, 0, -38).At(-0.55f, 1.05f, 0.2f);
        m.Cushion(1.05f, 0.6f, 1.6f, Gem).At(0.38f, 0.62f, 0.05f);
        m.Cushion(0.3f, 0.66f, 1.66f, Cream).At(-0.14f, 0.63f, 0.05f);
        m.FlatStar(0.16f, Cream).Turn(-90, 0, 0).At(0.3f, 0.93f, 0.35f).Copy().At(0.2f, 0, -0.55f);
        m.Rod(new(0.08f, 2.5f, 0), new(0.08f, 2.1f, 0), 0.015f, Cream, 4).Outline(0);
        m.Star(0.28f, Palette.Lantern).Glow().At(0.08f, 1.9f, 0);
    }).Lit(new(0, 1.9f, 0), Flame, 2.4f);

    /// <summary>
    /// Returned as one piece so that callers can stretch and place the puffs together. The two side
    /// puffs are mirrored, which makes five in all.
    /// </summary>
    private static Piece Cloud(MeshBuilder m) => m.Group(() =>
    {
        m.Sphere(0.42f, Color.White, 12).At(0, 0.08f, 0);
        m.Sphere(0.32f, Color.White, 12).At(0.42f, 0, 0.08f).Mirror();
        m.Sphere(0.22f, Color.White, 12).At(0.76f, -0.06f, 0).Mirror();
    }).Glow(0.3f);

    /// <summary>
    /// The rug is drawn upright in x and y, and the last turn lays the whole group on the floor.
    /// The shapes get no depth of their own, so keep the order from large to small: a later one has
    /// to cover the middle of an earlier one.
    /// </summary>
    private static FurnitureLook StarRug() => new(m => m.Group(() =>
    {
        m.FlatStar(2.45f, Ink, 8, 0.72f);
        m.FlatStar(2.37f, Palette.Lantern, 8, 0.72f);
        m.FlatStar(2.12f, Plum, 8, 0.72f);
        m.Dot(1.35f, Cream, 32);
        m.Dot(1.28f, Dusk, 32);
        // At radius 1.68 the little stars reach in to 1.51 and so stay clear of the cream disc,
        // which ends at 1.35.
        for (var i = 0; i < 8; i++) m.FlatStar(0.17f, Cream).At(Polar(1.68f, i * 45));
        m.FlatStar(1.15f, Sky, 4, 0.3f).Turn(0, 0, 45);
        m.FlatStar(1.25f, Flame, 4, 0.3f);
    }).Turn(-90, 0, 0), isRug: true);

    private static FurnitureLook Spellbooks() => new FurnitureLook(m =>
    {
        m.Block(1.9f, 2.6f, 0.12f, Soil).At(0, 0, -0.4f);
        m.Block(0.14f, 2.6f, 0.75f, Walnut).At(0.93f, 0, -0.05f).Mirror();
        // Boards start at 0.1, 0.92, 1.74 and 2.56. Adding their thickness of 0.12 gives tops at
        // 0.22, 1.04, 1.86 and 2.68, the heights used below for books, jars and candle. Change the
        // spacing and those must follow.
        for (var shelf = 0; shelf < 4; shelf++) m.Block(2.05f, 0.12f, 0.8f, Oak, 0.03f).At(0, 0.1f + shelf * 0.82f, -0.05f);
        m.Books(8).At(-0.68f, 0.22f, 0.16f);
        m.Books(4).At(0.12f, 1.04f, 0.16f);
        m.Books(3).At(-0.7f, 1.86f, 0.16f);
        foreach (var (x, y, color) in new[] { (-0.62f, 1.04f, Leaf), (-0.22f, 1.04f, Gem), (0.15f, 1.86f, Sky), (0.58f, 1.86f, Ember) })
        {
            // The pairs are radius and height, from the bottom up. Starting at radius 0 closes the
            // base.
            m.Vase(color.Lighter(0.2f), (0, 0), (0.17f, 0.1f), (0.14f, 0.27f), (0.06f, 0.36f), (0.07f, 0.48f)).Glow().At(x, y, 0.2f);
        }
        m.Candle(0.42f).At(0.7f, 2.68f, 0);
    }).Moving(new(-0.2f, 3.25f, 0), Stirring.Float, m => m.Both(() => m.Group(() =>
    {
        m.Box(0.55f, 0.7f, 0.06f, Ember, 0.02f);
        m.Box(0.48f, 0.6f, 0.1f, Cream, 0.03f).Glow(0.6f).At(-0.02f, 0, 0.06f);
        // The page's front is at 0.06 + 0.1 / 2 = 0.11, so 0.115 keeps the lines of writing just
        // in front of it instead of buried inside.
        for (var line = -1; line <= 1; line++) m.Panel(0.3f, 0.04f, Plum).At(0, line * 0.14f, 0.115f);
    }).At(0.27f, 0, 0).Turn(0, -20, 0)).Turn(-25, 0, 0)).Lit(new(0.3f, 3.1f, 0), Flame, 1.7f)
        .Emitting(new(-0.2f, 3.3f, 0.3f), Stirring.Twinkles);

    private static FurnitureLook CrystalBall() => new FurnitureLook(m =>
    {
        m.Vase(Ember, (0.68f, 0), (0.6f, 0.3f), (0.58f, 0.7f), (0.62f, 0.95f));
        m.Cylinder(0.66f, 0.08f, Cream, 20).At(0, 0.93f, 0);
        m.Pip(0.06f, Palette.Lantern).At(0, 0.86f, 0.66f).Around(14);
        m.Cone(0.38f, 0.26f, 0.22f, Brass).At(0, 1, 0);
        // Heights count from the ball's own centre, -0.52 to 0.52, so the blend runs from 0.03 to
        // 1.07 and the clamp holds the top at 1.
        m.Sphere(0.52f, Sky, 20).Paint(point => Color.Lerp(Gem, Sky.Lighter(0.6f), Maths.Clamp01(point.Y + 0.55f))).Glow().At(0, 1.65f, 0);
        // About 0.57 from the ball's centre, just outside its radius of 0.52, so the glint is not
        // swallowed.
        m.FlatStar(0.2f, Color.White, 4, 0.3f).Glow().Turn(-Pitch, 0, 0).At(-0.1f, 1.98f, 0.45f);
    }).Lit(new(0, 1.6f, 0), Sky, 2).Emitting(new(0, 1.8f, 0), Stirring.Twinkles);

    /// <summary>
    /// The steam is a changed copy made by "with", which leaves the shared Stirring.Steam as it
    /// was.
    /// </summary>
    private static FurnitureLook Cauldron() => new FurnitureLook(m =>
    {
        m.Roll(0.12f, 1.5f, Bark, Pine).At(0, 0.12f, 0).Turn(0, 30, 0).Around(3);
        m.Vase(Iron, (0, 0.3f), (0.6f, 0.45f), (0.8f, 0.9f), (0.62f, 1.35f));
        m.Torus(0.65f, 0.1f, Slate, 20).At(0, 1.36f, 0);
        m.Disc(0.62f, Leaf.Lighter(0.25f)).Glow().At(0, 1.38f, 0);
        m.Pip(0.13f, Leaf.Lighter(0.6f)).Glow().At(0.1f, 1.4f, 0.28f).Around(3);
        m.Rod(new(0.2f, 1.3f, -0.1f), new(0.55f, 2.15f, -0.35f), 0.06f, Oak, 8);
        // The pot is widest, 0.8, at height 0.9, so a depth of 0.81 sets the star against its
        // belly.
        m.Star(0.22f, Brass).At(0, 0.92f, 0.81f);
    }).Moving(new(0, 0.1f, 0.6f), Stirring.Flicker, m => m.Flame(0.55f).Copy().Scale(0.8f).At(0.35f, 0, -0.1f).Mirror())
        .Lit(new(0, 1.4f, 0), Leaf, 1.6f)
        .Emitting(new(0, 1.45f, 0),
            Stirring.Steam with { Shape = ParticleShape.Dot, Area = new(0.3f, 0, 0.3f), Colors = [Leaf.Lighter(0.5f)] });

    private static FurnitureLook Clouds() => new FurnitureLook(m => m.Both(() =>
    {
        Cloud(m).At(1.35f, 5.35f, 0.6f);
        Cloud(m).Scale(0.8f).At(2.65f, 4.65f, 0.6f);
    })).Moving(new(0, 0, 0.6f), Stirring.Float, m => m.Both(() =>
    {
        // Each entry is x, thread top, thread length and colour. The first star hangs at 5.3 -
        // 0.75 = 4.55. Tops lie 0.05 below the middle of the cloud above them, which hides the
        // thread ends.
        var stars = new[] { (0.9f, 5.3f, 0.75f, Rose), (1.6f, 5.3f, 1.15f, Flame), (2.3f, 4.6f, 0.6f, Sky), (2.95f, 4.6f, 0.95f, Flame) };
        foreach (var (x, top, drop, color) in stars)
        {
            Thread(m, x, top, drop);
            m.Star(0.27f, color).Glow().At(x, top - drop, 0);
        }
    })).Lit(new(-1.9f, 4.2f, 0.6f), Lilac, 1.8f).Lit(new(1.9f, 4.2f, 0.6f), Lilac, 1.8f);

    private static void Thread(MeshBuilder m, float x, float top, float drop) =>
        m.Rod(new(x, top, 0), new(x, top - drop, 0), 0.016f, Cream, 4).Outline(0);
}
