/*
 * Builds the woodland furniture that CosyNook's Design property passes as the second look of each
 * slot. Each factory gives FurnitureLook a lambda that adds pieces to a MeshBuilder, then chains
 * on any lights and emitters. Placement calls apply in the order written: a Turn before an At
 * spins a piece on the spot, while one after it swings the piece round the origin. Lights and
 * emitters sit outside the lambda, so their positions must be kept in step with the geometry by
 * hand.
 */
using Gloomrun.Content.Models;
using static Gloomrun.Content.Bedrooms.RoomShapes;
using static Gloomrun.Content.Levels.Shapes;
using static Gloomrun.Content.Levels.Tones;
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Bedrooms;

internal sealed partial class CosyNook
{
    private static FurnitureLook ToadstoolBed() => new FurnitureLook(m =>
    {
        m.Group(() =>
        {
            m.Cone(1.15f, 1.05f, 0.62f, Bark, 20);
            m.Torus(1, 0.16f, Grass, 20).At(0, 0.62f, 0);
            m.Dome(0.95f, 0.3f, Cream).At(0, 0.62f, 0);
        }).Scale(1, 1, 1.4f).At(0, 0, 0.15f);
        m.Ellipsoid(0.98f, 0.3f, 1.05f, Leaf).At(0, 0.85f, 0.65f);
        // Lays a vein along the crest of the leaf above. The sine covers only 0.12 to 0.88 of a
        // half turn, so both ends stay near height 1.01 and the middle reaches 1.16, just clear of
        // the ellipsoid's top at 1.15.
        m.Strand(t => new Vector3(0, 0.92f + 0.24f * MathF.Sin((0.12f + t * 0.76f) * MathF.PI), t * 1.85f - 0.28f), 0.035f, Fir);
        m.Cushion(1.1f, 0.3f, 0.55f, Color.White).Turn(20, 0, 0).At(0, 1.05f, -0.6f);
        m.Hose(Cream, (0, 0.3f, -1.35f, 0.36f), (0, 1.5f, -1.42f, 0.26f), (0, 2.7f, -1.1f, 0.24f));
        Cap(m, 1.25f).Turn(-16, 0, 0).At(0, 2.6f, -0.75f);
        m.Cylinder(0.1f, 0.4f, Cream, 8).At(1.2f, 0, 1.4f);
        Cap(m, 0.34f).At(1.2f, 0.36f, 1.4f);
    }).Lit(new(0, 1.9f, -0.6f), Flame, 1.7f);

    /// <summary>
    /// Models the cap at unit size and scales the whole group, so profile and spots keep their
    /// proportions at 1.25 and at 0.34 alike. Its base stays at height 0, so a caller can tilt it
    /// and then set it on a stalk.
    /// </summary>
    private static Piece Cap(MeshBuilder m, float radius) => m.Group(() =>
    {
        m.Vase(Ember, (0, 0), (0.9f, 0), (0.98f, 0.16f), (0.68f, 0.52f), (0, 0.7f));
        m.Ellipsoid(0.17f, 0.04f, 0.15f, Cream, 8).Outline(0).Turn(48, 0, 0).At(0, 0.37f, 0.85f).Around(7);
        m.Ellipsoid(0.15f, 0.04f, 0.15f, Cream, 8).Outline(0).Turn(14, 0, 0).At(0, 0.63f, 0.38f).Turn(0, 30, 0).Around(3);
    }).Scale(radius);

    private static FurnitureLook DaisyRug() => new(m =>
    {
        // Each dark disc comes before a slightly smaller coloured one, which leaves a rim. All of
        // them lie at height 0, so keep the call order, and keep the turn and repeat of a pair
        // equal.
        m.Disc(1, Ink, 16).Scale(0.5f, 1, 0.82f).At(0, 0, 1.5f).Turn(0, 18, 0).Around(5);
        m.Disc(1, Grass, 16).Scale(0.45f, 1, 0.77f).At(0, 0, 1.5f).Turn(0, 18, 0).Around(5);
        m.Group(() =>
        {
            m.Disc(1, Ink, 20).Scale(0.47f, 1, 0.85f);
            m.Disc(1, Cream, 20).Scale(0.42f, 1, 0.8f).Paint(point => Color.Lerp(Rose, Color.White, Maths.Clamp01(point.Z + 0.7f)));
        }).At(0, 0, 1.3f).Around(10);
        m.Disc(0.95f, Ink, 28);
        m.Disc(0.9f, Palette.Lantern, 28);
        m.Disc(0.06f, Orange, 6).At(0, 0, 0.68f).Around(12);
    }, isRug: true);

    private static FurnitureLook Bellflower() => new FurnitureLook(m =>
    {
        m.Cone(0.36f, 0.48f, 0.55f, Clay);
        m.Disc(0.4f, Soil).At(0, 0.56f, 0);
        m.Petal(0.22f, 0.9f, Grass).Turn(35, 0, 0).At(0, 0.55f, 0.05f).Around(4);
        m.Hose(Fir, (0, 0.5f, 0, 0.07f), (-0.2f, 1.6f, 0, 0.06f), (-0.05f, 2.55f, 0, 0.06f), (0.4f, 2.7f, 0.1f, 0.05f),
            (0.55f, 2.45f, 0.15f, 0.05f));
        m.Hose(Fir, (-0.15f, 1.3f, 0, 0.05f), (-0.35f, 1.85f, 0.2f, 0.05f), (-0.55f, 1.75f, 0.35f, 0.04f));
        var bell = m.Group(() =>
        {
            m.Vase(Lilac, (0.5f, -0.72f), (0.36f, -0.52f), (0.32f, -0.16f), (0, 0)).Glow(0.7f);
            m.Sphere(0.24f, Flame, 12).Glow().At(0, -0.78f, 0);
        }).Turn(-25, 0, 0);
        // The copy is taken while the bell still hangs from the origin. Had the original been
        // placed first, the copy would start from that place and the scaling would shrink its
        // offset too. Both positions repeat the end points of the two stems.
        bell.Copy().Scale(0.62f).At(-0.55f, 1.75f, 0.35f);
        bell.At(0.55f, 2.45f, 0.15f);
    }).Lit(new(0.3f, 1.7f, 0), Flame, 2.4f).Emitting(new(0.2f, 1.8f, 0.3f), Stirring.Twinkles);

    private static FurnitureLook Stove() => new FurnitureLook(m =>
    {
        m.Cylinder(1, 0.12f, Stone, 20).Scale(1.25f, 1, 0.8f);
        // The whole stove is shifted 0.25 to the right to leave room for the logs. The light and
        // the steam are given in unshifted coordinates, so the spout tip at -0.5 becomes -0.25,
        // close to the steam at -0.3.
        m.Group(() =>
        {
            m.Rod(new(0.45f, 0.6f, 0), new(0.62f, 0.15f, 0), 0.1f, Brass, 8).Turn(0, 45, 0).Around(4);
            m.Sphere(0.78f, Slate, 20).At(0, 1.1f, 0);
            m.Cylinder(0.66f, 0.16f, Iron).At(0, 1.7f, 0);
            m.Hose(Slate, (0, 1.6f, -0.4f, 0.19f), (0, 2.8f, -0.4f, 0.19f), (0.15f, 3.2f, -0.45f, 0.19f), (0.3f, 3.3f, -0.75f, 0.19f));
            m.Hoop(0.2f, 0.06f, Brass).At(0, 2.7f, -0.4f);
            m.Group(() =>
            {
                m.Plate(0.42f, 0.16f, Brass);
                m.Dot(0.33f, Orange, 16).Paint(point => point.Y < 0 ? Flame : Ember).Glow().At(0, 0, 0.17f);
                for (var bar = -1; bar <= 1; bar++) m.Panel(0.05f, 0.6f, Ink).At(bar * 0.16f, 0, 0.18f);
            }).Turn(-10, 0, 0).At(0, 1.2f, 0.64f);
            m.Dome(0.34f, 0.42f, Sky).At(0, 1.86f, 0.2f);
            m.Rod(new(-0.25f, 2, 0.2f), new(-0.5f, 2.22f, 0.2f), 0.06f, Sky, 8);
            m.Strand(t => Polar(0.24f, 180 * t) + new Vector3(0, 2.2f, 0.2f), 0.04f, Ink, 6);
        }).At(0.25f, 0, 0);
        // Two logs lie side by side, 0.33 apart for a radius of 0.17, and the third rests in the
        // dip between them.
        foreach (var (x, y) in new[] { (-1.05f, 0.28f), (-0.72f, 0.28f), (-0.88f, 0.56f) })
        {
            m.Roll(0.17f, 0.8f, Bark, Pine).Turn(0, 90, 0).At(x, y, 0.15f);
        }
    }).Lit(new(0.25f, 1, 0.9f), Orange, 2.3f).Emitting(new(-0.3f, 2.3f, 0.2f), Stirring.Steam);

    private static FurnitureLook Teacup() => new(m =>
    {
        m.Lathe([(0, 0), (0.7f, 0), (1, 0.16f), (0.96f, 0.22f), (0, 0.14f)], Color.White, 24);
        m.Group(() =>
        {
            m.Vase(Rose, (0.35f, 0), (0.7f, 0.3f), (0.85f, 0.7f), (0.88f, 1.05f));
            m.Torus(0.86f, 0.07f, Brass, 24).At(0, 1.05f, 0);
            m.Dome(0.82f, 0.25f, Oak).At(0, 0.92f, 0);
            m.Cushion(0.5f, 0.26f, 0.4f, Color.White).Turn(0, 20, 0).At(-0.25f, 1.2f, 0.1f);
            m.Ellipsoid(0.13f, 0.13f, 0.04f, Color.White, 8).Outline(0).Turn(14, 0, 0).At(0, 0.62f, 0.83f).Around(10);
            m.Torus(0.28f, 0.09f, Brass).Turn(90, 0, 0).At(0.95f, 0.65f, 0).Turn(0, -50, 0);
            m.Plate(0.46f, 0.2f, Straw).Turn(-18, 0, 0).At(0, 1.45f, -0.55f);
            for (var chip = 0; chip < 5; chip++)
            {
                // Repeats the Turn and At of the biscuit above, so the chips stay on its face;
                // change both together. The five chips are 72 degrees apart.
                m.Pip(0.06f, Soil).At(Polar(0.26f, chip * 72) + Vector3.UnitZ * 0.2f).Turn(-18, 0, 0).At(0, 1.45f, -0.55f);
            }
        }).Turn(8, 0, 0).At(0, 0.16f, -0.05f);
    });

    private static FurnitureLook Ivy() => new FurnitureLook(m =>
    {
        m.Both(() =>
        {
            Vector3 Vine(float t) => Sagging(new(0, 5.75f, 0.35f), new(3.3f, 4.1f, 0.35f), 0.3f, t);
            m.Strand(Vine, 0.05f, Fir);
            for (var i = 0; i < 12; i++)
            {
                // The first At lifts the leaf so that it hinges near its base when turned to 15 or
                // 145 degrees on alternate sides. Taking the vine at (i + 0.5) / 12 spaces the
                // leaves evenly and keeps them off both ends.
                m.Ellipsoid(0.15f, 0.26f, 0.05f, i % 3 == 0 ? Leaf : Grass, 6).At(0, 0.2f, 0.08f).Turn(0, 0, i % 2 * 130 + 15)
                    .At(Vine((i + 0.5f) / 12));
            }
            m.Strand(t => Vine(0.45f) - Vector3.UnitY * t * 0.6f, 0.02f, Ink, 1);
            m.Lantern(Flame).Scale(1.15f).At(Vine(0.45f) - Vector3.UnitY * 1.15f);
        });
        m.Block(1.9f, 0.42f, 0.5f, Oak).At(0, 2.4f, 0.26f);
        for (var i = 0; i < 5; i++)
        {
            m.Puff(0.24f, Grass, 8).At(i * 0.36f - 0.72f, 2.88f, 0.28f);
            m.Flower(0.17f, i % 2 == 0 ? Rose : Cream).Turn(40, 0, 0).At(i * 0.36f - 0.72f, 3.04f + i % 2 * 0.06f, 0.5f);
        }
    }).Lit(new(-1.5f, 3.9f, 0.4f), Flame, 1.5f).Lit(new(1.5f, 3.9f, 0.4f), Flame, 1.5f);
}
