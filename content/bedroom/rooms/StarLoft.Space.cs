/*
 * Builds space-themed furniture for the star loft, one factory per look. A factory describes its
 * still pieces in one lambda and, where something moves, a second set through Moving, placed
 * relative to that pivot. Lights and emitters are chained on last with positions of their own.
 * Orrery, Saucer and Planets depend on the still and moving sets lining up, so a change to a pivot
 * or support has to be carried over to the other set.
 */
using Gloomrun.Content.Models;
using static Gloomrun.Content.Bedrooms.RoomShapes;
using static Gloomrun.Content.Levels.Shapes;
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Bedrooms;

internal sealed partial class StarLoft
{
    private static FurnitureLook RocketBed() => new FurnitureLook(m =>
    {
        m.Group(() =>
        {
            m.Vase(Cream, (0.7f, 0.1f), (0.95f, 0.9f), (0.95f, 1.8f), (0.7f, 2.7f));
            // The nose starts at 2.65 with radius 0.74, just below and outside the body's top at
            // 2.7 and 0.7, so it overlaps the seam.
            m.Vase(Ember, (0.74f, 2.65f), (0.52f, 3.1f), (0.24f, 3.5f), (0, 3.7f));
            m.Slab([new(0.75f, 1.4f), new(1.35f, 0.7f), new(1.4f, 0), new(0.7f, 0.35f)], 0.2f, Ember).Mirror();
            m.Group(() =>
            {
                m.Plate(0.38f, 0.14f, Brass);
                m.Dot(0.28f, Sky.Lighter(0.3f), 16).Glow().At(0, 0, 0.15f);
            }).Turn(-14, 0, 0).At(0, 2.2f, 0.8f);
            m.Plate(0.62f, 0.3f, Night).At(0, 1, 0.68f);
        }).Scale(1, 1, 0.8f).At(0, 0, -0.75f);
        m.Block(1.6f, 0.5f, 2, Stone, 0.14f).At(0, 0, 0.85f);
        m.Cushion(1.1f, 0.3f, 0.55f, Color.White).Turn(20, 0, 0).At(0, 0.8f, 0.25f);
        m.Cushion(1.68f, 0.42f, 1.35f, Sky).At(0, 0.6f, 1.2f);
        m.FlatStar(0.34f, Flame).Turn(-90, 0, 0).At(0, 0.82f, 1.25f);
        for (var light = 0; light < 3; light++) m.Pip(0.08f, Bright[light]).Glow().At(light * 0.35f - 0.35f, 0.22f, 1.85f);
    }).Lit(new(0, 2, 0), Sky, 2);

    private static FurnitureLook OrbitRug() => new(m =>
    {
        m.Disc(2.16f, Ink, 40);
        m.Disc(2.1f, Sky, 40);
        m.Disc(1.97f, Night, 40);
        for (var orbit = 0; orbit < 3; orbit++) m.Ring(0.98f + orbit * 0.34f, 1.01f + orbit * 0.34f, Lilac, 40);
        // Puts each planet on one of the three orbit rings by moving it out and then turning it
        // about the centre. Planet 4 has radius 0.14 and lies 1.34 out at 232 degrees. Keep the
        // 0.34 step equal to that of the rings.
        for (var i = 0; i < 7; i++) m.Disc(0.14f + i % 2 * 0.07f, Bright[i % 5]).At(0, 0, 1 + i % 3 * 0.34f).Turn(0, i * 53 + 20, 0);
        m.FlatStar(0.85f, Orange, 12, 0.75f).Turn(-90, 0, 0);
        m.Disc(0.56f, Flame, 24);
    }, isRug: true);

    private static FurnitureLook Orrery() => new FurnitureLook(m =>
    {
        // The turn is half of one 45 degree side, which brings a flat face to the front for the
        // wheel.
        m.Cone(0.85f, 0.72f, 0.9f, Teal, 8).Turn(0, 22.5f, 0);
        m.Cylinder(0.85f, 0.12f, Brass, 20).At(0, 0.9f, 0);
        m.Wheel(0.28f, Brass, 8).At(0, 0.45f, 0.76f);
        m.Cylinder(0.08f, 1.2f, Brass, 8).At(0, 1, 0);
        m.Sphere(0.42f, Flame).Glow().At(0, 2.3f, 0);
    }).Moving(new(0, 1, 0), Stirring.Spin, m =>
    {
        for (var i = 0; i < 3; i++)
        {
            // Each arm is shorter and higher than the last, which keeps the planets apart: reaches
            // are 1, 0.86 and 0.72, and heights above the pivot 0.85, 1.05 and 1.25. The colours
            // are Bright[0], Bright[3] and Bright[1].
            var (reach, arm, color) = (1 - i * 0.14f, 0.2f + i * 0.2f, Bright[i * 3 % 5]);
            m.Group(() =>
            {
                m.Hose(Brass, (0, arm, 0, 0.04f), (0, arm, reach * 0.8f, 0.04f), (0, arm + 0.5f, reach, 0.04f));
                m.Sphere(0.24f - i * 0.03f, color, 12).At(0, arm + 0.65f, reach);
            }).Turn(0, i * 120, 0);
        }
        // Height 1.3 is measured from the pivot at 1, so the hoops centre on the still sun at 2.3.
        m.Hoop(0.66f, 0.035f, Brass).Turn(60, 0, 0).At(0, 1.3f, 0).Around(2);
    }).Lit(new(0, 2.3f, 0), Flame, 2.2f);

    private static FurnitureLook Saucer() => new FurnitureLook(m =>
    {
        m.Cylinder(0.66f, 0.16f, Slate, 20);
        // The beam's top at 1.5 reaches into the saucer, whose underside hangs at 1.35 when at
        // rest. Dividing by 1.5 makes the blend reach Cream right at the top.
        m.Lathe([(0.55f, 0.16f), (0.2f, 1.5f)], Flame).Paint(point => Color.Lerp(Leaf.Lighter(0.4f), Cream, point.Y / 1.5f)).Glow()
            .Outline(0);
        m.Star(0.2f, Orange).At(0, 0.65f, 0.46f);
    }).Moving(new(0, 1.55f, 0), Stirring.Float, m =>
    {
        m.Lathe([(0, -0.2f), (0.45f, -0.16f), (0.8f, 0), (0.76f, 0.08f), (0.4f, 0.2f), (0, 0.2f)], Stone.Lighter(0.3f), 20);
        m.Pip(0.08f, Ember).Glow().At(0, 0.12f, 0.65f).Around(8);
        m.Sphere(0.33f, Leaf).At(0, 0.38f, 0);
        m.Pip(0.06f, Ink).At(0.12f, 0.52f, 0.26f).Mirror();
        m.Rod(new(0.12f, 0.6f, 0), new(0.24f, 0.92f, 0), 0.03f, Leaf, 6).Mirror();
        m.Sphere(0.08f, Flame, 8).Glow().At(0.25f, 0.95f, 0).Mirror();
    }).Lit(new(0, 0.9f, 0), Leaf.Lighter(0.4f), 1.9f);

    private static FurnitureLook Telescope() => new(m =>
    {
        m.Rod(new(0, 1.3f, 0), new(0, 0.05f, 0.72f), 0.07f, Walnut, 8).Turn(0, 55, 0).Around(3);
        m.Sphere(0.2f, Iron, 12).At(0, 1.35f, 0);
        // The tube is modelled upright around its mount at the origin, then tilted, swung and
        // lifted, in that order, so it pivots at the mount and not at one end.
        m.Group(() =>
        {
            m.Cylinder(0.1f, 0.4f, Iron, 12).At(0, -0.95f, 0);
            m.Cylinder(0.19f, 0.5f, Brass).At(0, -0.6f, 0);
            m.Cone(0.25f, 0.31f, 1, Ember).At(0, -0.15f, 0);
            m.Cylinder(0.37f, 0.26f, Brass).At(0, 0.8f, 0);
            m.Disc(0.29f, Sky.Lighter(0.4f)).Glow().At(0, 1.07f, 0);
            m.Star(0.17f, Cream).At(0, 0.35f, 0.29f);
        }).Turn(0, 0, 48).Turn(0, 12, 0).At(0, 1.62f, 0);
    });

    private static FurnitureLook Planets() => new FurnitureLook(m =>
    {
        m.Strand(t => new Vector3(6 * t - 3, 4.65f + 1.05f * MathF.Sin(t * MathF.PI), 0.6f), 0.05f, Stone, 16);
        m.Star(0.3f, Flame).Glow().At(0, 5.72f, 0.7f);
    }).Moving(new(0, 0, 0.6f), Stirring.Float, m =>
    {
        Piece Planet(float x, float drop, float radius, Color color, Color bands)
        {
            // Follows the still rail, since the cosine of x / 6 of a half turn equals the rail's
            // sine, but 0.05 lower to meet the tube's underside. At x = 2 the top is 5.125, and a
            // drop of 0.95 puts the planet at 4.175. Keep x within -3 and 3, where the rail ends.
            var top = 4.6f + 1.05f * MathF.Cos(x / 6 * MathF.PI);
            Thread(m, x, top, drop);
            // Dividing by the radius gives every planet the same band pattern whatever its size.
            return m.Sphere(radius, color, 20).Paint(point => MathF.Sin(point.Y / radius * 7) > 0.3f ? bands : color).Glow(0.4f)
                .At(x, top - drop, 0);
        }

        Planet(-2.85f, 0.65f, 0.26f, Ember, Orange);
        Planet(-1, 0.6f, 0.3f, Sky, Leaf);
        Planet(1.05f, 0.55f, 0.24f, Gem, Rose);
        Planet(2, 0.95f, 0.45f, Orange, Flame);
        Planet(2.9f, 1.1f, 0.2f, Teal, Cream);
        // Rings the planet at x = 2 and is placed by hand, so it must follow any change to that
        // planet's x or drop.
        m.Hoop(0.7f, 0.07f, Cream).Scale(1, 0.5f, 1).Turn(-8, 0, 18).At(2, 4.18f, 0);
    }).Emitting(new(0, 4.4f, 0.8f), Stirring.Twinkles with { Area = new(3, 0.8f, 0.2f), Rate = 6 });
}
