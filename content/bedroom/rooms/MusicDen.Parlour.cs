/*
 * Builds the concert parlour furniture that MusicDen's Design property passes as the second look
 * of each slot. Most shapes are made of literal points, but the harp and the neon staff first
 * define curves as local functions and then hang other pieces on them, so changing a curve carries
 * its strings or notes along. PianoBed and NeonNotes get their notes from the class's Note helper.
 */
using Gloomrun.Content.Models;
using static Gloomrun.Content.Bedrooms.RoomShapes;
using static Gloomrun.Content.Levels.Shapes;
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Bedrooms;

internal sealed partial class MusicDen
{
    private static FurnitureLook Gramophone() => new FurnitureLook(m =>
    {
        m.Cylinder(0.09f, 0.3f, Walnut, 8).At(0.7f, 0, 0.38f).Mirror();
        m.Block(1.8f, 0.95f, 1.05f, Oak).At(0, 0.25f, 0);
        m.Box(0.72f, 0.68f, 0.06f, Pine, 0.02f).At(0.41f, 0.72f, 0.53f).Mirror();
        m.Pip(0.06f, Walnut).At(0.16f, 0.74f, 0.6f).Mirror();
        m.Block(1.05f, 0.34f, 0.9f, Walnut).At(0.05f, 1.2f, 0);
        m.Cylinder(0.42f, 0.05f, Ink).At(0.05f, 1.54f, 0.03f);
        m.Disc(0.13f, Ember).At(0.05f, 1.6f, 0.03f);
        // The last point of this arm is the pivot of the pulsing horn, and its radius of 0.12 is
        // close to the horn's narrow end of 0.11. Keep them equal in place, or the horn comes away
        // from the arm.
        m.Hose(Brass, (-0.4f, 1.5f, -0.35f, 0.07f), (-0.55f, 2.05f, -0.45f, 0.09f), (-0.3f, 2.4f, -0.35f, 0.12f));
        m.Candle(0.4f).At(0.75f, 1.2f, 0.3f);
    }).Moving(new(-0.3f, 2.4f, -0.35f), Stirring.Thump, m => m.Group(() =>
    {
        m.Lathe([(0.11f, 0), (0.2f, 0.35f), (0.4f, 0.68f), (0.72f, 0.88f)], Brass, 20);
        m.Torus(0.72f, 0.06f, Palette.Lantern, 20).At(0, 0.88f, 0);
        // Only the exact centre equals default, so it alone is Soil and everything else is Flame.
        // Paint is called while the disc is still centred on the origin.
        m.Disc(0.7f, Brass, 20).Paint(point => point == default ? Soil : Flame).At(0, 0.88f, 0);
    }).Turn(68, 28, 0)).Lit(new(0.7f, 1.8f, 0.3f), Flame, 1.8f);

    private static FurnitureLook Record() => new(m =>
    {
        m.Disc(2.15f, Ink, 40);
        for (var groove = 0; groove < 6; groove++) m.Ring(1.08f + groove * 0.18f, 1.12f + groove * 0.18f, Iron, 40);
        // Places a wedge of sheen by polar steps: row 1, step 2 lies 2.05 from the centre at 47
        // degrees. Around(2) repeats it on the opposite side.
        m.Sheet(2, 5, Slate, (row, step) => (Turn.Euler(0, 35 + step * 6, 0).Rotate(Vector3.UnitZ) * (1.05f + row), Vector3.UnitY)).Around(2);
        m.Disc(0.92f, Ember, 32);
        m.Ring(0.68f, 0.76f, Cream, 32);
        m.Disc(0.12f, Cream);
    }, isRug: true);

    private static FurnitureLook PianoBed() => new FurnitureLook(m =>
    {
        m.Cone(0.09f, 0.17f, 0.5f, Brass, 8).At(0.95f, 0, 1.3f).Mirror();
        m.Block(2.3f, 0.5f, 3, Cream, 0.1f).At(0, 0.4f, -0.05f);
        m.Block(2.3f, 2.3f, 0.45f, Cream, 0.1f).At(0, 0, -1.45f);
        m.Block(2.45f, 0.14f, 0.65f, Brass).At(0, 2.28f, -1.4f);
        m.Box(1.8f, 0.8f, 0.06f, Rose, 0.02f).At(0, 1.72f, -1.21f);
        // The copy moves on from the first note, ending at (0.15, 1.61). Scaling came earlier, so
        // this offset is not reduced.
        Note(m, Ink).Scale(0.7f).Outline(0).At(-0.35f, 1.55f, -1.16f).Copy().At(0.5f, 0.06f, 0);
        m.Candle(0.35f).At(0.9f, 2.42f, -1.35f).Mirror();
        m.Cushion(1.4f, 0.32f, 0.6f, Color.White).Turn(20, 0, 0).At(0, 1.1f, -0.85f);
        m.Cushion(2.1f, 0.45f, 1.45f, Ember).At(0, 0.95f, 0.15f);
        m.Tile(1.8f, 0.1f, Palette.Lantern).At(0, 1.18f, -0.2f).Copy().At(0, 0, 0.7f);
        m.Block(2.3f, 0.2f, 0.7f, Iron).At(0, 0.76f, 1.25f);
        for (var key = 0; key < 10; key++)
        {
            m.Block(0.19f, 0.1f, 0.62f, Color.White, 0.015f).Outline(0).At(key * 0.215f - 0.97f, 0.92f, 1.28f);
            // Skips the black key after whites 2 and 6, which gives the usual groups of two and
            // three, and after 9, which has no white key to its right.
            if (key is not (2 or 6 or 9)) m.Block(0.13f, 0.1f, 0.36f, Ink, 0.015f).Outline(0).At(key * 0.215f - 0.86f, 1, 1.14f);
        }
    }).Lit(new(0, 2.8f, -1.3f), Flame, 1.9f);

    private static FurnitureLook Harp() => new(m =>
    {
        Vector3 Neck(float t) => new(-0.6f + 1.45f * t, 2.45f - 0.5f * t + 0.17f * MathF.Sin(t * MathF.Tau), 0);
        // Ends at Neck(1), so the two curves meet at the harp's far corner whatever shape the neck
        // takes.
        Vector3 Belly(float t) => Vector3.Lerp(new(-0.4f, 0.3f, 0), Neck(1), t);
        m.Cylinder(0.6f, 0.2f, Walnut).Scale(1.1f, 1, 0.75f).At(-0.3f, 0, 0);
        m.Lathe([(0.18f, 0), (0.11f, 0.3f), (0.1f, 2.05f), (0.2f, 2.25f), (0.16f, 2.42f), (0, 2.5f)], Palette.Lantern, 12)
            .At(-0.62f, 0.2f, 0);
        m.Strand(Neck, 0.13f, Palette.Lantern);
        m.Tube([(Belly(0), 0.26f), (Belly(1), 0.12f)], Clay, 12);
        // Belly runs in X from -0.4 to 0.85, so (X + 0.4) / 1.25 finds the point straight below
        // the neck and every string hangs upright. At t = 0.25 the neck is at X -0.2375, which
        // gives 0.13. Starting at 0.14 matters: below about 0.138 the neck lies left of the belly
        // and the result turns negative.
        for (var t = 0.14f; t < 0.9f; t += 0.11f) m.Rod(Neck(t), Belly((Neck(t).X + 0.4f) / 1.25f), 0.018f, Cream, 4).Outline(0).Glow();
        m.Sphere(0.19f, Sky, 12).Scale(1.25f, 1, 1).At(0.5f, 2.25f, 0);
        m.Spike(0.06f, 0.16f, Orange).Turn(0, 0, -90).At(0.7f, 2.27f, 0.04f);
        m.Pip(0.035f, Ink).At(0.6f, 2.33f, 0.15f);
    });

    private static FurnitureLook Cello() => new(m =>
    {
        m.Cylinder(0.55f, 0.14f, Iron);
        m.Group(() =>
        {
            m.Vase(Clay, (0, 0), (0.52f, 0.14f), (0.62f, 0.55f), (0.38f, 0.95f), (0.47f, 1.3f), (0.34f, 1.58f), (0, 1.68f))
                .Scale(1, 1, 0.42f);
            m.Box(0.17f, 1.45f, 0.1f, Ink, 0.03f).At(0, 1.72f, 0.2f);
            m.Plate(0.15f, 0.2f, Walnut).At(0, 2.52f, 0.08f);
            m.Rod(new(-0.22f, 2.3f, 0.17f), new(0.22f, 2.3f, 0.17f), 0.04f, Brass, 6);
            m.Box(0.3f, 0.07f, 0.12f, Pine, 0.02f).At(0, 0.62f, 0.28f);
            m.Strand(t => new Vector3(0.29f + 0.05f * MathF.Sin(t * MathF.Tau), 0.45f + t * 0.42f, 0.235f - t * 0.08f), 0.028f, Ink, 6)
                .Mirror();
            for (var wire = -1; wire <= 1; wire++)
            {
                m.Rod(new(wire * 0.07f, 0.3f, 0.32f), new(wire * 0.04f, 2.35f, 0.27f), 0.012f, Cream, 4).Outline(0);
            }
        }).Turn(-12, 0, 4).At(0, 0.12f, 0.1f);
        m.Rod(new(-0.6f, 0.1f, 0.5f), new(-0.42f, 1.7f, 0), 0.035f, Pine, 6);
    });

    private static FurnitureLook NeonNotes() => new FurnitureLook(m =>
    {
        Vector3 Line(float t, float line) => new(6.2f * t - 3.1f, 3.1f + line * 0.2f + 0.22f * MathF.Sin(t * MathF.Tau * 1.5f), 0.1f);
        // With foreach each lambda captures its own line; the variable of a for loop would be
        // shared by them all.
        foreach (var line in Enumerable.Range(0, 5)) m.Strand(t => Line(t, line), 0.025f, Cream, 24).Glow();
        for (var i = 0; i < 7; i++)
        {
            Note(m, Bright[i % 5].Lighter(0.3f)).Glow().At(Line(0.07f + i * 0.138f, i * 3 % 4) + Vector3.UnitZ * 0.15f);
        }
        m.Both(() =>
        {
            m.Hose(Ember, (0.2f, 5.9f, 0.3f, 0.14f), (1.1f, 5.45f, 0.3f, 0.24f), (2, 5.4f, 0.3f, 0.14f));
            // Starts at the end point and radius of the first swag, and the star covers the join.
            m.Hose(Ember, (2, 5.4f, 0.3f, 0.14f), (2.6f, 4.7f, 0.3f, 0.24f), (3.3f, 4.45f, 0.3f, 0.14f));
            m.Star(0.26f, Palette.Lantern).At(2, 5.4f, 0.5f);
        });
        m.Star(0.32f, Palette.Lantern).At(0, 5.9f, 0.5f);
    }).Lit(new(-1.6f, 3.6f, 0.2f), Rose, 2).Lit(new(1.6f, 3.6f, 0.2f), Sky, 2);
}
