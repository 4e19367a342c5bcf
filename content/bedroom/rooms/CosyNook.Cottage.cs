/*
 * Models six pieces of cottage furniture for the CosyNook room. Each method returns a
 * FurnitureLook whose shape function runs only when its mesh is first needed; the lamp and the
 * fireplace also add light, and the fireplace a moving flame. Within a shape the order of calls
 * matters: Turn before At tilts a part in place, while Turn after At swings it around the origin.
 * Mirror and Both add the left side to what is drawn on the right.
 */
using Gloomrun.Content.Models;
using static Gloomrun.Content.Bedrooms.RoomShapes;
using static Gloomrun.Content.Levels.Shapes;
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Bedrooms;

internal sealed partial class CosyNook
{
    private static FurnitureLook PatchworkBed() => new(m =>
    {
        m.Block(2.2f, 0.4f, 3.1f, Oak).At(0, 0.25f, 0);
        m.Plate(1.05f, 0.16f, Oak).Scale(1, 0.75f, 1).At(0, 1.45f, -1.62f);
        m.Add(ParticleShape.Heart.ToMesh()).Scale(0.55f, 0.55f, -1).Paint(_ => Ember).Outline(0).At(0, 1.8f, -1.44f);
        m.Block(2.1f, 0.62f, 0.16f, Oak).At(0, 0.25f, 1.55f);
        foreach (var (z, height) in new[] { (-1.55f, 1.8f), (1.55f, 1.05f) })
        {
            m.Cylinder(0.13f, height, Walnut, 10).At(1.08f, 0, z).Mirror();
            m.Sphere(0.19f, Pine, 12).At(1.08f, height + 0.1f, z).Mirror();
        }
        m.Cushion(2.05f, 0.4f, 2.95f, Cream).At(0, 0.78f, 0);
        m.Cushion(1.4f, 0.34f, 0.7f, Color.White).Turn(22, 0, 0).At(0, 1.15f, -1.05f);
        m.Box(2.26f, 0.5f, 2, Ember, 0.12f).At(0, 0.83f, 0.45f);
        Color[] cloths = [Palette.Lantern, Teal, Cream, Rose, Sky];
        // Three rows of four patches, just above the blanket's top at 1.08. The colour index moves
        // by 2 along a row and by 9 from row to row, neither a multiple of 5, so no cloth touches
        // its like: the first rows are 0, 2, 4, 1 and 4, 1, 3, 0.
        for (var i = 0; i < 12; i++) m.Tile(0.47f, 0.47f, cloths[(i * 2 + i / 4) % 5]).At(i % 4 * 0.5f - 0.75f, 1.09f, i / 4 * 0.5f + 0.08f);
        m.Cushion(2.3f, 0.2f, 0.4f, Cream).At(0, 1.07f, -0.42f);
    });

    private static FurnitureLook BraidedRug() => new(m =>
    {
        Color[] braids = [Ember, Cream, Teal, Palette.Lantern, Rose, Cream];
        // Extends 0.06 past the outermost braid and so serves as the rug's outline.
        m.Disc(2.16f, Ink, 40);
        foreach (var (i, color) in braids.Index())
        {
            var radius = 2.1f - i * 0.33f;
            // Each ring reaches 0.01 under the next, which leaves no gap between them. The last
            // has an outer radius of 0.45 and starts at 0 to close the middle.
            m.Ring(i == 5 ? 0 : radius - 0.34f, radius, color, 40);
            // Stitches sit halfway across the braid and drop from 36 to 6 as the rings get
            // smaller.
            m.Tile(0.2f, 0.06f, color.Darker(0.16f)).Turn(0, 35, 0).At(0, 0, radius - 0.165f).Around(36 - i * 6);
        }
    }, isRug: true);

    private static FurnitureLook FringedLamp() => new FurnitureLook(m =>
    {
        // Pairs of radius and height, spun around the upright axis. The stem ends at 2, hidden in
        // the shade, which spans 1.8 to 2.6.
        m.Lathe([(0, 0), (0.48f, 0), (0.46f, 0.12f), (0.14f, 0.26f), (0.07f, 0.5f), (0.07f, 1), (0.15f, 1.12f), (0.07f, 1.24f), (0.07f, 2)],
            Walnut);
        m.Cone(0.72f, 0.38f, 0.8f, Flame, 20).Glow(0.9f).At(0, 1.8f, 0);
        m.Torus(0.71f, 0.05f, Ember, 20).At(0, 1.84f, 0);
        m.Torus(0.38f, 0.05f, Ember).At(0, 2.6f, 0);
        m.Pip(0.07f, Ember).At(0, 1.68f, 0.7f).Around(14);
    }).Lit(new(0, 1.9f, 0), Flame, 2.4f);

    /// <summary>
    /// The flame is a moving part because the rest is one rigid mesh. Its pivot is at its foot, so
    /// Flicker stretches it upwards and it stays on the log.
    /// </summary>
    private static FurnitureLook Fireplace() => new FurnitureLook(m =>
    {
        m.Block(2.5f, 0.16f, 1.5f, Stone).At(0, 0, 0.1f);
        m.Block(2.1f, 1.75f, 0.85f, Clay).At(0, 0.1f, -0.25f);
        // Five rows of four bricks, every other row shifted by 0.18. They run across the whole
        // front, as the opening is drawn over them.
        for (var i = 0; i < 20; i++)
        {
            m.Panel(0.36f, 0.2f, Clay.Lighter(0.1f + i % 3 * 0.07f))
                .At(i % 4 * 0.46f - 0.78f + i / 4 % 2 * 0.18f, 0.36f + i / 4 * 0.3f, 0.18f);
        }
        // The panel and the disc of the same half width form an arched opening. At 0.19 they lie
        // just in front of the bricks at 0.18.
        m.Panel(1.3f, 0.65f, Ink).At(0, 0.48f, 0.19f);
        m.Dot(0.65f, Ink, 20).At(0, 0.8f, 0.19f);
        m.Strand(t => Polar(0.7f, 180 * t) + new Vector3(0, 0.8f, 0.2f), 0.1f, Stone);
        m.Block(0.2f, 0.66f, 0.2f, Stone).At(0.7f, 0.15f, 0.2f).Mirror();
        m.Roll(0.12f, 0.95f, Bark, Pine).Turn(0, 14, 0).At(0, 0.27f, 0.55f);
        m.Block(2.5f, 0.2f, 1.05f, Walnut).At(0, 1.82f, -0.2f);
        m.Candle(0.4f).At(-0.9f, 2, 0).Copy().Scale(1, 0.94f, 1).At(0.28f, 0, 0.1f);
        m.Books(3).At(-0.1f, 2.02f, -0.2f);
        m.PottedPlant(Teal).At(0.85f, 2, -0.1f);
    }).Moving(new(0, 0.3f, 0.36f), Stirring.Flicker, m => m.Flame(0.95f).Copy().Scale(0.62f).At(0.32f, 0, 0.04f).Mirror())
        .Lit(new(0, 0.5f, 0.9f), Orange, 2.5f);

    private static FurnitureLook Armchair() => new(m =>
    {
        m.Cylinder(0.1f, 0.25f, Walnut, 8).At(0.6f, 0, 0.5f).Mirror();
        m.Cushion(1.5f, 0.45f, 1.35f, Teal).At(0, 0.42f, 0);
        m.Box(1.45f, 1.6f, 0.45f, Teal, 0.2f).Turn(-8, 0, 0).At(0, 1.25f, -0.55f);
        m.Pip(0.06f, Fir).At(0.3f, 1.7f, -0.38f).Mirror();
        m.Capsule(0.25f, 0.85f, Teal.Darker(0.08f)).Turn(90, 0, 0).At(0.68f, 0.88f, 0.05f).Mirror();
        m.Cushion(1, 0.28f, 1.05f, Cream).At(0, 0.74f, 0.15f);
        m.Cushion(0.62f, 0.62f, 0.24f, Palette.Lantern).Turn(-20, 0, 12).At(0, 1.15f, -0.16f);
        // The ball's centre is as high as its radius, so it rests on the floor, and the loose
        // thread winds away from it to the left.
        m.Sphere(0.22f, Rose, 12).At(0.2f, 0.22f, 1.25f);
        m.Strand(t => new Vector3(0.2f - t * 0.7f, 0.04f, 1.35f + 0.12f * MathF.Sin(t * 9)), 0.03f, Rose);
    });

    private static FurnitureLook Curtains() => new(m =>
    {
        m.Rod(new(-1.55f, 5.05f, 0.25f), new(1.55f, 5.05f, 0.25f), 0.06f, Brass, 8);
        // Only what is alike on both sides belongs in here; the sill, plants and picture come
        // afterwards because they are drawn once.
        m.Both(() =>
        {
            for (var fold = 0; fold < 3; fold++)
            {
                // The folds hang 0.32 apart at the rod but only 0.12 apart where they are tied, at
                // 1.1, 1.22 and 1.34. The yellow band further down sits on the middle one.
                var (x, tied) = (0.62f + fold * 0.32f, 1.1f + fold * 0.12f);
                m.Hose(Teal.Lighter(fold % 2 * 0.25f), (x, 4.9f, 0.25f, 0.2f), (x + 0.2f - fold * 0.09f, 4.2f, 0.25f, 0.19f),
                    (tied, 3.5f, 0.25f, 0.1f), (x / 2 + 0.72f, 2.85f, 0.25f, 0.15f));
            }
            m.Cushion(0.55f, 0.15f, 0.36f, Palette.Lantern).At(1.22f, 3.5f, 0.27f);
            // String and flags both use this curve, so the flags stay on the string if its ends or
            // sag change.
            Vector3 Line(float t) => Sagging(new(1.55f, 4.9f, 0.3f), new(3.4f, 4.15f, 0.3f), 0.3f, t);
            m.Strand(Line, 0.025f, Ink);
            for (var flag = 0; flag < 4; flag++)
            {
                // The tilt eases from -34 to -7 degrees as the string flattens out towards its far
                // end.
                m.Slab([new(-0.2f, 0), new(0.2f, 0), new(0, -0.46f)], 0.05f, Bright[flag]).Turn(0, 0, flag * 9 - 34)
                    .At(Line(0.16f + flag * 0.23f));
            }
        });
        m.Block(2.3f, 0.14f, 0.55f, Cream).At(0, 2.55f, 0.27f);
        m.PottedPlant(Clay).At(-0.35f, 2.68f, 0.32f).Copy().At(0.7f, 0, 0);
        // The picture is put together around its own middle and then tilted and hung as one. Its
        // layers step forward from the frame's front at 0.05 to 0.06 and 0.07, so that none is
        // buried in the one behind.
        m.Group(() =>
        {
            m.Box(1.1f, 0.9f, 0.1f, Brass);
            m.Panel(0.86f, 0.66f, Sky).At(0, 0, 0.06f);
            m.Patch(Grass, new(-0.43f, -0.33f, 0), new(-0.43f, -0.1f, 0), new(-0.1f, 0.1f, 0), new(0.43f, -0.15f, 0), new(0.43f, -0.33f, 0))
                .At(0, 0, 0.07f);
            m.Dot(0.11f, Palette.Lantern, 12).At(0.22f, 0.16f, 0.07f);
        }).Turn(0, 0, 5).At(-2.35f, 3.1f, 0.08f);
    });
}
