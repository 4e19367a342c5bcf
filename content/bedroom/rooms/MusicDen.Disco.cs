/*
 * Builds the disco furniture that MusicDen's Design property passes as the first look of each
 * slot. Each factory describes its still geometry in one lambda; those with a moving part add a
 * second lambda through Moving, whose pieces are placed relative to the pivot given there. A pivot
 * therefore has to match the still part that carries it. Drum and Cone are shared shapes that
 * return a Piece for the caller to turn and place.
 */
using Gloomrun.Content.Models;
using static Gloomrun.Content.Bedrooms.RoomShapes;
using static Gloomrun.Content.Levels.Shapes;
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Bedrooms;

internal sealed partial class MusicDen
{
    private static FurnitureLook Jukebox() => new FurnitureLook(m =>
    {
        m.Block(1.8f, 1.9f, 1, Ember);
        m.Plate(0.9f, 1, Ember).At(0, 1.85f, -0.5f);
        foreach (var (radius, color) in new[] { (0.78f, Flame), (0.6f, Sky) })
        {
            // The half circle ends at height 1.85 and at plus and minus the radius, exactly where
            // the upright tubes below stop (0.15 + 1.7). Change the arch and the tubes together.
            m.Strand(t => Polar(radius, 180 * t) + new Vector3(0, 1.85f, 0.52f), 0.09f, color).Glow();
            m.Cylinder(0.09f, 1.7f, color, 8).Glow().At(radius, 0.15f, 0.52f).Mirror();
        }
        m.Dot(0.5f, Cream, 20).Glow().At(0, 1.85f, 0.51f);
        m.Dot(0.36f, Ink, 20).At(0, 1.9f, 0.52f);
        m.Dot(0.12f, Ember, 12).At(0, 1.9f, 0.53f);
        m.Box(1.05f, 0.3f, 0.3f, Brass).At(0, 1.35f, 0.55f);
        for (var key = 0; key < 5; key++) m.Pip(0.07f, Bright[key]).Glow().At(key * 0.18f - 0.36f, 1.36f, 0.7f);
        m.Panel(0.9f, 0.9f, Night).At(0, 0.68f, 0.51f);
        for (var bar = -2; bar <= 2; bar++) m.Panel(0.05f, 0.9f, Brass).At(bar * 0.17f, 0.68f, 0.52f);
        m.Star(0.26f, Palette.Lantern).At(0, 0.7f, 0.56f);
        m.Block(1.95f, 0.2f, 1.3f, Iron).At(0, 0, 0.08f);
    }).Lit(new(0, 1.6f, 0.6f), Orange, 2.3f);

    private static FurnitureLook DanceFloor() => new(m => m.Group(() =>
    {
        m.Tile(3.5f, 3.5f, Ink);
        for (var tile = 0; tile < 16; tile++)
        {
            var (row, column) = Math.DivRem(tile, 4);
            // Stepping the colour by one per column and two per row keeps tiles that share an edge
            // from matching. Tile 6 is row 1, column 2, so it takes Bright[4] and sits at (0.425,
            // 0, -0.425). The 0.85 spacing leaves a dark gap of 0.08 between tiles.
            var (color, middle) = (Bright[(column + row * 2) % 5], new Vector3(column - 1.5f, 0, row - 1.5f) * 0.85f);
            m.Tile(0.77f, 0.77f, color).At(middle);
            m.Tile(0.52f, 0.52f, color.Lighter(0.4f)).At(middle);
        }
    }).Turn(0, 45, 0).Scale(0.97f), isRug: true);

    private static FurnitureLook CassetteBed() => new(m =>
    {
        m.Block(2.25f, 0.55f, 3.1f, Iron, 0.1f);
        m.Box(2.3f, 0.08f, 3.15f, Gem, 0.02f).Glow().Outline(0).At(0, 0.25f, 0);
        m.Group(() =>
        {
            m.Box(2.3f, 1.55f, 0.3f, Palette.Lantern, 0.12f);
            m.Panel(1.95f, 0.95f, Cream).At(0, 0.14f, 0.16f);
            m.Panel(1.95f, 0.14f, Ember).At(0, 0.48f, 0.17f);
            m.Panel(1.1f, 0.34f, Ink).At(0, 0.08f, 0.17f);
            m.Plate(0.24f, 0.06f, Color.White).At(0.55f, 0.08f, 0.17f).Mirror();
            m.FlatStar(0.16f, Ink, 6, 0.6f).At(0.55f, 0.08f, 0.24f).Mirror();
        }).At(0, 1.65f, -1.5f);
        m.Cushion(2.1f, 0.4f, 2.85f, Cream).At(0, 0.7f, 0.05f);
        m.Cushion(0.9f, 0.3f, 0.6f, Rose).Turn(20, 6, 0).At(0.48f, 1.03f, -0.95f).Mirror();
        m.Box(2.3f, 0.5f, 2, Sky, 0.14f).At(0, 0.76f, 0.58f);
        for (var i = 0; i < 18; i++)
        {
            // Lays three rows of six dashes, one colour per row, tilted 35 degrees either way by
            // turns to make a zigzag. The whole-number division i / 6 must come before the
            // multiplication: i = 7 gives column 1, row 1, at x -0.47 and z 0.65.
            m.Tile(0.42f, 0.12f, i < 6 ? Cream : i < 12 ? Palette.Lantern : Ember).Turn(0, i % 2 * 70 - 35, 0)
                .At(i % 6 * 0.31f - 0.78f, 1.02f, i / 6 * 0.45f + 0.2f);
        }
        m.Cushion(2.34f, 0.2f, 0.36f, Cream).At(0, 1, -0.32f);
    });

    private static FurnitureLook Drums() => new FurnitureLook(m =>
    {
        Drum(m, 0.62f, 0.65f).Turn(90, 0, 0).At(0, 0.66f, -0.1f);
        m.FlatStar(0.38f, Ember).At(0, 0.66f, 0.59f);
        Drum(m, 0.32f, 0.32f).Turn(14, 0, -12).At(0.36f, 1.3f, 0).Mirror();
        Drum(m, 0.38f, 0.5f).At(0.85f, 0.35f, -0.55f);
        m.Rod(new(1.1f, 0, -0.4f), new(1, 0.5f, -0.5f), 0.04f, Stone, 6);
        // The top of this stand is also the pivot of the swaying cymbal, so move both together.
        m.Rod(new(-0.85f, 0, 0), new(-0.7f, 1.95f, -0.3f), 0.04f, Stone, 6);
        m.Rod(new(-0.55f, 1.68f, 0.2f), new(0.1f, 1.75f, -0.15f), 0.035f, Pine, 6).Mirror();
    }).Moving(new(-0.7f, 1.95f, -0.3f), Stirring.Sway, m => m.Dome(0.44f, 0.14f, Palette.Lantern).Turn(8, 0, -10));

    /// <summary>
    /// Builds an upright drum with the centre of its base on the origin, so callers tilt it about
    /// the base. The skin and rim are lifted by 0.01 and 0.02 to keep them from coinciding with the
    /// cylinder's top.
    /// </summary>
    private static Piece Drum(MeshBuilder m, float radius, float height) => m.Group(() =>
    {
        m.Cylinder(radius, height, Ember);
        m.Disc(radius, Cream).At(0, height + 0.01f, 0);
        m.Ring(radius * 0.88f, radius * 1.02f, Stone).At(0, height + 0.02f, 0);
        m.Band(radius + 0.01f, 0.08f, Stone).Copy().At(0, height - 0.07f, 0);
    });

    private static FurnitureLook Speakers() => new FurnitureLook(m =>
    {
        m.Block(1.2f, 1.25f, 0.9f, Iron, 0.1f);
        m.Block(1, 0.6f, 0.75f, Gem, 0.1f).At(0, 1.25f, 0);
        Cone(m, 0.19f).At(0.24f, 1.55f, 0.37f).Mirror();
        m.Cone(0.22f, 0.12f, 0.22f, Brass, 12).At(0, 1.85f, 0);
        m.Vase(Flame, (0.12f, 0), (0.22f, 0.16f), (0.17f, 0.45f), (0.1f, 0.7f)).Glow().At(0, 2.05f, 0);
        // The copy is scaled after the first pip was placed, so its position shrinks as well:
        // height 2.25 becomes 1.575, and adding 0.95 gives 2.525, still inside the lamp glass.
        m.Pip(0.1f, Ember).Glow().At(0.02f, 2.25f, 0.15f).Copy().Scale(0.7f).At(0, 0.95f, 0.02f);
        m.Cone(0.11f, 0.06f, 0.14f, Brass, 12).At(0, 2.74f, 0);
    }).Moving(new(0, 0.63f, 0.45f), Stirring.Thump, m => Cone(m, 0.46f)).Lit(new(0, 2.3f, 0), Orange, 1.6f);

    /// <summary>
    /// Draws a loudspeaker cone facing positive Z with its back on the origin, ready to sit on the
    /// front of a cabinet. It is separate from the builder's own m.Cone, which Speakers also uses.
    /// </summary>
    private static Piece Cone(MeshBuilder m, float radius) => m.Group(() =>
    {
        m.Plate(radius, 0.06f, Palette.Lantern);
        m.Dot(radius * 0.78f, Ink, 16).At(0, 0, 0.07f);
        m.Ellipsoid(radius * 0.35f, radius * 0.35f, radius * 0.2f, Lilac, 12).Outline(0).At(0, 0, 0.07f);
    });

    private static FurnitureLook MirrorBall() => new FurnitureLook(m =>
    {
        m.Rod(new(0, 5.9f, 0.2f), new(0, 5.9f, 1.2f), 0.07f, Iron, 6);
        // The cord ends at 4.8, a little inside the ball, whose top is at 4.9, so no gap shows
        // while only the ball spins.
        m.Rod(new(0, 5.9f, 1.2f), new(0, 4.8f, 1.2f), 0.03f, Stone, 6);
        m.Both(() =>
        {
            Vector3 Flex(float t) => Sagging(new(0.6f, 5.8f, 0.4f), new(3.35f, 4.4f, 0.4f), 0.35f, t);
            m.Strand(Flex, 0.025f, Ink);
            for (var bulb = 0; bulb < 6; bulb++)
            {
                m.Ellipsoid(0.12f, 0.16f, 0.12f, Bright[bulb % 5].Lighter(0.25f), 8).Glow()
                    .At(Flex(0.1f + bulb * 0.16f) - Vector3.UnitY * 0.15f);
            }
            m.Group(() =>
            {
                m.Box(0.95f, 0.95f, 0.08f, Cream);
                m.Dot(0.38f, Brass, 20).At(0, 0, 0.05f);
                m.Dot(0.12f, Ember, 12).At(0, 0, 0.06f);
            }).Turn(0, 0, -6).At(2.1f, 3.65f, 0.06f);
        });
    }).Moving(new(0, 4.2f, 1.2f), Stirring.Spin, m =>
    {
        m.Sphere(0.7f, Slate);
        for (var facet = 0; facet < 98; facet++)
        {
            // Splits 98 facets into seven rings of 14, tilted from -69 to 69 degrees in steps of
            // 23. Facet 20 falls in ring 1, at -46 degrees and about 154 degrees round. The cosine
            // in the panel width narrows the facets from 0.28 at the middle ring to 0.10 at the
            // outer ones, where the ring is shorter.
            var (up, round) = ((facet / 14 - 3) * 23f, facet % 14 * 360f / 14);
            // Every facet whose number divides by 11 is Rose. For the others the square modulo 5
            // is 0, 1 or 4, so the blend is 0.2, 0.4 or 1.
            var color = facet * 7 % 11 == 0 ? Rose : Color.Lerp(Sky, Color.White, facet * facet % 5 / 5f + 0.2f);
            m.Panel(0.28f * MathF.Cos(float.DegreesToRadians(up)), 0.25f, color).Glow(0.7f).At(0, 0, 0.7f).Turn(up, round, 0);
        }
    }).Lit(new(0, 4.2f, 1.2f), Sky, 2.6f).Emitting(new(0, 4.2f, 1.6f), Stirring.Twinkles with { Area = new(2.4f, 1.2f, 0.3f), Rate = 8 });
}
