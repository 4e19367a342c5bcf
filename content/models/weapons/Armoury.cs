/*
 * Holds the weapon shapes by name, each a Figure whose action draws it round the grip at the
 * origin, and turns a chosen figure into a scene object with a Weapon component. Many shapes start
 * with the shared Handle and set a head on its upper end. Heads that lie on their side are drawn
 * upright in a group and then turned and lifted as one, so the order of the calls in a chain
 * matters.
 */
using Norvane.Duskhollow.Customization;
using static Gloomrun.Content.Palette;
using static Gloomrun.Content.Models.Costumes;

namespace Gloomrun.Content.Models;

/// <summary>Things to bonk with. Each is held at the origin and points up.</summary>
internal static class Armoury
{
    private static readonly Color Wood = Color.Hex(0xC98A4E);
    private static readonly Color Crust = Color.Hex(0xE5A04F);
    private static readonly Color Iron = Color.Hex(0x565070);

    public static readonly Dictionary<string, Figure> All = new()
    {
        ["Broom"] = new(m =>
        {
            var straw = Color.Hex(0xF5CF62);
            Handle(m, 0.78f, Wood);
            m.Vase(straw, (0, 0.7f), (0.09f, 0.74f), (0.17f, 0.92f), (0.2f, 1.1f), (0, 1.12f)).Scale(1.1f, 1, 0.6f);
            // Five straws fan out from x -0.15 to 0.15, tilted from 22 to -22. In C# -1 % 2 is -1,
            // not 0, so the colours alternate on both sides of the middle.
            for (var i = -2; i <= 2; i++)
            {
                m.Petal(0.07f, 0.3f, i % 2 == 0 ? straw : Crust, 1.3f).Turn(0, 0, i * -11).At(i * 0.075f, 0.97f, 0).Outline(0.6f);
            }
            // The binding sits over the narrow neck of the straw and hides where the handle ends
            // at 0.78.
            m.Hoop(0.105f, 0.032f, Ember).Scale(1.1f, 1, 0.7f).At(0, 0.79f, 0).Outline(0.4f);
        }),
        ["FryingPan"] = new(m =>
        {
            Handle(m, 0.45f, Ember, 0.052f);
            // The pan is drawn lying flat, then stood up to face forward. Its radius of 0.33 round
            // height 0.74 reaches down to 0.41, so it overlaps the handle's end at 0.45.
            m.Group(() =>
            {
                // Multiplying before dividing keeps the integer arithmetic right: 10 sides give
                // 15, while 3 / 2 on its own would be 1.
                m.Cone(0.28f, 0.33f, 0.08f, Iron, m.Sides * 3 / 2).At(0, -0.05f, 0);
                m.Hoop(0.32f, 0.03f, Iron.Lighter(0.25f)).At(0, 0.04f, 0).Outline(0.4f);
                m.Ellipsoid(0.19f, 0.025f, 0.16f, Color.White).At(0, 0.035f, 0).Outline(0);
                m.Ellipsoid(0.075f, 0.05f, 0.075f, Lantern).At(0.03f, 0.05f, 0).Outline(0);
            }).Turn(90, 0, 0).At(0, 0.74f, 0);
        }),
        ["RollingPin"] = new(m =>
        {
            m.Hose(Ember, (0, -0.1f, 0, 0.055f), (0, 1.04f, 0, 0.055f));
            m.Cylinder(0.14f, 0.64f, Color.Hex(0xF0C68C)).At(0, 0.17f, 0);
            // The rings lie at 0.26 and 0.72, each 0.09 in from an end of the roller, which spans
            // 0.17 to 0.81.
            for (var i = 0; i < 2; i++) m.Hoop(0.135f, 0.014f, Wood).At(0, 0.26f + i * 0.46f, 0).Outline(0);
        }),
        ["Fish"] = new(m =>
        {
            var body = new Blob(new(0, 0.56f, 0), new(0.22f, 0.5f, 0.12f), Pear: -0.4f);
            m.Egg(body, Sky);
            m.Spot(body, -90, 0, 58, 62, Color.Hex(0xDDF3FF));
            // The face is drawn on one flat side, and the copy mirrored in z gives the other side
            // its own. The pupil's lift of 3 keeps it above the white's 2.
            m.Group(() =>
            {
                m.Spot(body, 8, 42, 15, 8, Color.White, 2);
                m.Spot(body, 8, 42, 8, 4.5f, Ink, 3);
                m.Stroke(body, 2.4f, Midnight, 2, (-30, 26), (5, 18), (42, 26));
            }).Copy().Scale(1, 1, -1);
            m.Both(() => m.Petal(0.1f, 0.32f, Midnight, 0.3f).Turn(0, 0, -145).At(0, 0.08f, 0));
            m.Petal(0.13f, 0.22f, Midnight, 0.25f).Turn(0, 0, -115).At(0.17f, 0.62f, 0);
        }),
        ["Baguette"] = new(m =>
        {
            m.Capsule(0.115f, 1.1f, Crust).At(0, 0.48f, 0);
            // Four cuts at heights 0.3, 0.51, 0.72 and 0.93, pushed out to the surface and
            // repeated on the far side.
            for (var i = 0; i < 4; i++)
            {
                m.Ellipsoid(0.095f, 0.035f, 0.04f, Cream, m.Sides * 3 / 4).Turn(0, 0, 35).At(0, 0.3f + i * 0.21f, 0.088f).Outline(0)
                    .Around(2);
            }
        }),
        ["Ladle"] = new(m =>
        {
            m.Hose([Leaf, Steel, Steel], (0, -0.12f, 0, 0.052f), (0, 0.72f, 0, 0.03f));
            m.Group(() =>
            {
                m.Vase(Steel, (0, -0.19f), (0.15f, -0.14f), (0.22f, 0));
                m.Hoop(0.21f, 0.026f, Steel);
                m.Disc(0.21f, Color.Hex(0xFF8A3D));
                // Moving before turning sends each pea round the middle of the soup: they lie
                // 0.04, 0.07 and 0.1 out, at 0, 130 and 260 degrees.
                for (var i = 0; i < 3; i++) m.Sphere(0.032f, Leaf, 6).At(0.04f + i * 0.03f, 0, 0).Turn(0, i * 130, 0).Outline(0);
            }).Turn(70, 0, 0).At(0, 0.9f, 0.02f);
        }),
        ["Umbrella"] = new(m =>
        {
            m.Hose(Wood, (0, 0.3f, 0, 0.035f), (0, -0.1f, 0, 0.04f), (0.08f, -0.24f, 0, 0.04f), (0.19f, -0.2f, 0, 0.04f),
                (0.21f, -0.09f, 0, 0.04f));
            // Each panel is moved off the shaft first and then turned about it, six times 60
            // degrees making the full ring. The count must stay even, or two neighbours would
            // share a colour where the ring closes.
            for (var i = 0; i < 6; i++)
            {
                m.Petal(0.095f, 0.88f, i % 2 == 0 ? Gem : Cream, 1).Turn(-7, 0, 0).At(0, 0.32f, 0.11f).Turn(0, i * 60, 0).Outline(0.7f);
            }
            m.Hose(Lantern, (0, 1.1f, 0, 0.03f), (0, 1.28f, 0, 0.02f));
        }),
        ["Plunger"] = new(m =>
        {
            Handle(m, 0.72f, Wood);
            m.Vase(Ember, (0, 0.66f), (0.08f, 0.68f), (0.09f, 0.76f), (0.2f, 0.85f), (0.245f, 1));
            // The cup opens upwards at height 1; the hoop rounds its rim and the dark disc fills
            // the mouth.
            m.Hoop(0.235f, 0.04f, Ember).At(0, 1, 0);
            m.Disc(0.23f, Ember.Darker(0.5f)).At(0, 1, 0);
        }),
        ["Carrot"] = new(m =>
        {
            var (skin, crease) = (Color.Hex(0xFF8A2B), Color.Hex(0xD96A1E));
            // The colours are spread along the root, so the two crease entries become dark rings.
            // The radius shrinks from 0.155 to 0.025 at the tip.
            m.Hose([skin, skin, crease, skin, skin, skin, crease, skin, skin, skin], (0, 0.26f, 0, 0.155f), (0, 0.65f, 0, 0.12f),
                (0, 1.15f, 0, 0.025f));
            // The leaves are turned to 150, 180 and 210 degrees, so they hang down past the hand.
            for (var i = -1; i <= 1; i++) m.Petal(0.075f, 0.42f, Leaf, 0.6f).Turn(0, 0, 180 + i * 30).At(0, 0.12f, 0);
        }),
        ["Mallet"] = new(m =>
        {
            Handle(m, 0.8f, Wood, 0.05f);
            // The head is drawn along the shaft, laid across it, and last turned by -62 about it.
            // The end caps are 0.12 thick and centred on the ends, hence the -0.06.
            m.Group(() =>
            {
                m.Cylinder(0.23f, 0.56f, Ember, m.Sides * 5 / 4).At(0, -0.28f, 0);
                for (var end = -1; end <= 1; end += 2) m.Cylinder(0.26f, 0.12f, Lantern, m.Sides * 5 / 4).At(0, end * 0.28f - 0.06f, 0);
            }).Turn(90, 0, 0).At(0, 0.92f, 0).Turn(0, -62, 0);
            // 28 is the head's -62 plus 90, which puts the star on the head's flank, 0.23 out like
            // its radius. Change both angles together.
            m.Star(0.13f, Cream).At(0, 0.92f, 0.23f).Turn(0, 28, 0).Outline(0).Around(2);
        }),
        ["Lollipop"] = new(m =>
        {
            var sweet = new Blob(new(0, 0.92f, 0), new(0.36f, 0.36f, 0.09f));
            Handle(m, 0.62f, Color.White, 0.036f);
            m.Egg(sweet, Color.Hex(0xFF6FB0));
            // The spiral takes an eighth of a turn (0.785 radians) and 3.1 outwards per point. The
            // last of the 22 points, i = 21, lies 65.1 out after a little over two and a half
            // turns. The mirrored copy decorates the back.
            m.Stroke(sweet, 9, Cream, 2, [.. Enumerable.Range(0, 22)
                .Select(i => (MathF.Sin(i * 0.785f) * i * 3.1f, MathF.Cos(i * 0.785f) * i * 3.1f))])
                .Copy().Scale(1, 1, -1);
            m.Both(() => m.Petal(0.07f, 0.17f, Sky, 0.6f).Turn(0, 0, 90).At(0.16f, 0.48f, 0));
        }),
        ["Pillow"] = new(m =>
        {
            var pillow = new Blob(new(0, 0.55f, 0), new(0.32f, 0.44f, 0.17f));
            m.Group(() =>
            {
                m.Egg(pillow, Color.White);
                // Two petals, mirrored, make the four corners.
                m.Both(() =>
                {
                    m.Petal(0.2f, 0.42f, Color.White, 0.6f).Turn(0, 0, -34).At(0.11f, 0.68f, 0);
                    m.Petal(0.2f, 0.42f, Color.White, 0.6f).Turn(0, 0, -146).At(0.11f, 0.42f, 0);
                });
                m.StarSpot(pillow, 0, 0, 30, Powder, 2).Copy().Scale(1, 1, -1);
            }).At(0.3f, -0.12f, 0).Turn(0, 0, 26);
        }),
        ["Guitar"] = new(m =>
        {
            m.Box(0.1f, 0.8f, 0.06f, Leather, 0.02f).At(0, 0.28f, 0.05f);
            m.Box(0.16f, 0.2f, 0.07f, Crust, 0.03f).At(0, -0.2f, 0.05f);
            // The guitar is held by its neck, so the body is at the top. Both rounds run from z
            // -0.08 to 0.07; the discs and strings that follow sit a little further forward each
            // time, which keeps them from sinking into the front or into each other.
            foreach (var (radius, y) in new[] { (0.21f, 0.7f), (0.29f, 0.98f) })
            {
                m.Cylinder(radius, 0.15f, Ember, m.Sides * 3 / 2).Turn(90, 0, 0).At(0, y, -0.08f);
            }
            m.Disc(0.115f, Cream).Turn(90, 0, 0).At(0, 0.8f, 0.074f);
            m.Disc(0.085f, Ink).Turn(90, 0, 0).At(0, 0.8f, 0.078f);
            m.Box(0.2f, 0.05f, 0.04f, Leather, 0.01f).At(0, 1.06f, 0.08f).Outline(0);
            for (var i = -1; i <= 1; i++) m.Tile(0.008f, 1.2f, Cream).Turn(90, 0, 0).At(i * 0.028f, 0.46f, 0.088f);
        }),
        ["MoonWand"] = new(m =>
        {
            m.Hose([Midnight, Midnight, Midnight, Lilac], (0, -0.14f, 0, 0.042f), (0, 0.66f, 0, 0.034f));
            // The tube is thin at both ends and thickest at 0.1 in the middle of its bend, which
            // gives the crescent.
            m.Hose(Lantern, (0.26f, 0.8f, 0, 0.012f), (0.06f, 0.7f, 0, 0.07f), (-0.15f, 0.8f, 0, 0.1f), (-0.18f, 1.02f, 0, 0.08f),
                (0.02f, 1.18f, 0, 0.012f)).Glow(0.8f);
            m.Star(0.12f, Color.White).At(0.13f, 0.99f, 0).Glow();
        }),
        ["ZombieBone"] = new(m =>
        {
            Handle(m, 0.7f, Cream, 0.06f);
            // The copy is moved down by 0.94, from 0.74 to -0.2, so both ends of the shaft get a
            // pair of knobs.
            m.Both(() => m.Bead(0.1f, Cream).At(0.07f, 0.74f, 0).Copy().At(0, -0.94f, 0));
        }),
    };

    public static SceneObject Build(Figure figure) => figure.Rigid("Weapon").With(new Weapon());

    /// <summary>
    /// The length is measured from the hand to the top, not over all: another 0.18 always goes
    /// below the origin, so 0.78 gives a shaft of 0.96.
    /// </summary>
    private static void Handle(MeshBuilder m, float length, Color color, float radius = 0.042f) =>
        m.Hose(color, (0, -0.18f, 0, radius), (0, length, 0, radius));
}
