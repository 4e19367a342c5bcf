/*
 * Draws the hats that Accessories offers, each as a method that adds its shapes to a MeshBuilder.
 * Accessories.Hat then enlarges the result by 1.12, tips it back and lifts it to the head, so a
 * brim of 0.62 ends up at about 0.69. Close-fitting hats cover the shared Dome, while wide ones
 * start from Brim. Steps chained to a shape apply in turn, so a Turn after At swings the shape
 * around the hat's origin.
 */
using static Gloomrun.Content.Palette;
using static Gloomrun.Content.Models.Costumes;

namespace Gloomrun.Content.Models;

/// <summary>Hats stand on the origin, where the head is about 0.37 in radius and rises 0.17 further.</summary>
internal static class Hats
{
    private static readonly Color Straw = Color.Hex(0xF5D27A);
    /// <summary>
    /// A little wider than the head and 0.3 high where the head rises 0.17, so that the head
    /// doesn't poke through.
    /// </summary>
    private static readonly Blob Dome = new(new(0, 0, 0), new(0.39f, 0.3f, 0.37f));

    public static void StrawHat(MeshBuilder m)
    {
        m.Brim(0.62f, Straw, droop: -0.03f);
        // Each pair is a radius and a height. The last radius is 0, which closes the top.
        m.Vase(Straw, (0.35f, 0), (0.32f, 0.2f), (0.22f, 0.29f), (0, 0.31f));
        m.Hoop(0.325f, 0.045f, Ember).Scale(1, 1.3f, 1).At(0, 0.08f, 0).Outline(0.3f);
        m.Flower(Color.White).Turn(70, -30, 0).At(-0.19f, 0.13f, 0.33f);
    }

    public static void Beanie(MeshBuilder m)
    {
        // The with expression makes a taller copy and leaves the shared Dome as it is.
        var (wool, cap) = (Color.Hex(0x2FBFA8), Dome with { Radii = new(0.39f, 0.38f, 0.37f) });
        m.Band(cap, 0, 90, wool, 0).Outline(1);
        m.Band(cap, 28, 39, Cream, 2);
        m.Hoop(0.365f, 0.065f, Cream).Scale(1, 1.25f, 0.95f).At(0, 0.01f, 0);
        // The bobble's lowest point is at 0.335 and the cap's top at 0.38, so it sinks in a little
        // and doesn't float.
        m.Sphere(0.125f, Ember).At(0, 0.46f, 0);
    }

    public static void ChefHat(MeshBuilder m)
    {
        m.Cone(0.31f, 0.28f, 0.32f, Color.White).At(0, 0.02f, 0);
        // One puff, placed off the middle and repeated five times around the upright axis. The
        // larger one after it fills the hole in the centre.
        m.Sphere(0.2f, Color.White).At(0, 0.46f, 0.21f).Around(5);
        m.Sphere(0.24f, Color.White).At(0, 0.55f, 0);
    }

    public static void FlowerCrown(MeshBuilder m)
    {
        m.Hoop(0.37f, 0.035f, Color.Hex(0x3FA84F));
        Color[] petals = [Color.White, Features.Pink, Lantern, Sky, Gem, Features.Pink];
        foreach (var (i, color) in petals.Index())
        {
            // The first flower faces front and the others stand at 40, 110, 180, 250 and 320
            // degrees, closer together beside the front one. The first Turn tilts the flower, At
            // moves it out to the band, and only then can the second Turn carry it round.
            m.Flower(color).Scale(1.3f).Turn(58, 0, 0).At(0, 0.04f, 0.39f).Turn(0, i == 0 ? 0 : i * 70 - 30, 0);
        }
    }

    public static void RainHat(MeshBuilder m)
    {
        m.Band(Dome, 0, 90, Lantern, 0).Outline(1);
        m.Brim(0.54f, Lantern, droop: 0.1f).Scale(1, 1, 1.08f).Turn(-7, 0, 0).At(0, 0.03f, -0.05f);
        // The little figure is built facing front on the origin, then turned and set down as one.
        // Its underside is at 0.285, just inside the Dome's top of 0.3.
        m.Group(() =>
        {
            m.Ellipsoid(0.085f, 0.065f, 0.1f, Color.White);
            m.Bead(0.06f, Color.White).At(0, 0.09f, 0.05f);
            m.Petal(0.035f, 0.06f, Color.Hex(0xFF8F3F)).Turn(90, 0, 0).At(0, 0.08f, 0.1f).Outline(0.4f);
        }).Turn(0, 50, 0).At(0, 0.35f, 0.03f);
    }

    /// <summary>
    /// The tilt comes after the lift, so the hat slides sideways over the head instead of tipping
    /// on its own base.
    /// </summary>
    public static void PartyHat(MeshBuilder m) => m.Group(() =>
    {
        m.Hose([Gem, Lantern, Sky, Lantern, Gem], (0, 0, 0, 0.22f), (0, 0.56f, 0, 0.02f));
        m.Hoop(0.22f, 0.04f, Color.White).At(0, 0.02f, 0);
        m.Bead(0.08f, Ember).At(0, 0.6f, 0);
    }).At(0, 0.12f, 0).Turn(8, 0, -10);

    public static void WitchHat(MeshBuilder m)
    {
        m.Brim(0.66f, Plum, droop: 0.02f);
        m.Vase(Plum, (0.34f, 0), (0.27f, 0.2f), (0.18f, 0.42f));
        // The cone above is left open at a radius of 0.18 and a height of 0.42. The bent tip
        // starts at the same radius but at 0.4, so the two overlap and hide the join.
        m.Hose(Plum, (0, 0.4f, 0, 0.18f), (0.03f, 0.62f, 0, 0.11f), (0.17f, 0.76f, 0, 0.06f), (0.34f, 0.7f, 0, 0.02f));
        m.Hoop(0.295f, 0.045f, Leaf).Scale(1, 1.4f, 1).At(0, 0.1f, 0).Outline(0.3f);
        m.Box(0.15f, 0.14f, 0.04f, Lantern, 0.02f).Turn(-15, 0, 0).At(0, 0.11f, 0.34f).Outline(0.5f);
    }

    public static void PirateHat(MeshBuilder m)
    {
        var front = new Blob(new(0, 0.08f, 0.2f), new(0.46f, 0.36f, 0.16f));
        m.Band(Dome, 0, 90, Ember, 0).Outline(1);
        m.Hoop(0.37f, 0.04f, Ember).Scale(1, 1, 0.95f);
        m.Band(front, -15, 90, Night, 0).Outline(1);
        m.Both(() => m.Hose(Night, (0.2f, 0.13f, 0.2f, 0.13f), (0.48f, 0.1f, 0.16f, 0.1f), (0.64f, 0.2f, 0.12f, 0.04f)));
        m.Both(() => m.Hose(Lantern, (0, 0.03f, 0.36f, 0.026f), (0.36f, 0.02f, 0.3f, 0.026f), (0.64f, 0.14f, 0.17f, 0.02f)).Outline(0));
        m.Spot(front, 0, 28, 12, 15, Cream, 3).Glow();
        m.Both(() =>
        {
            // One bone runs from low on one side to high on the other, and Both mirrors it into a
            // cross. The layers are 2 for the bones, 3 for the skull and 4 for the eyes, so each
            // covers the one before.
            m.Stroke(front, 4.5f, Cream, 2, (-20, 4), (22, 40)).Glow();
            m.Spot(front, 5.5f, 28, 3, 3.6f, Ink, 4);
        });
    }

    public static void DetectiveCap(MeshBuilder m)
    {
        m.Band(Dome, -5, 90, Tweed, 0).Outline(1);
        m.Band(Dome, 24, 30, Leather, 2);
        // A seam six degrees wide, repeated every 45. The nearest ones are at about 22 on either
        // side, so none runs down the middle of the front.
        m.Band(Dome, 0, 86, Leather, 2, 19, 25).Around(8);
        // Around(2) repeats the peak at the back.
        m.Ellipsoid(0.27f, 0.035f, 0.22f, Tweed.Darker(0.18f)).Turn(12, 0, 0).At(0, 0, 0.37f).Around(2);
        m.Both(() => m.Petal(0.055f, 0.14f, Leather, 0.8f).Turn(0, 0, 100).At(0.13f, 0.35f, 0));
    }

    public static void BeeHat(MeshBuilder m)
    {
        var honey = Color.Hex(0xFFB02E);
        m.Brim(0.58f, Cream, droop: 0.04f);
        for (var i = 0; i < 3; i++)
        {
            // The radii are 0.36, 0.27 and 0.18. The rings are 0.22 high but only 0.13 apart, so
            // they sink into each other like a stack.
            m.Ellipsoid(0.36f - i * 0.09f, 0.11f, 0.36f - i * 0.09f, i == 1 ? Lantern : honey, m.Sides * 3 / 2).At(0, 0.1f + i * 0.13f, 0);
        }
        m.Ellipsoid(0.06f, 0.07f, 0.03f, Ink).At(0, 0.11f, 0.345f).Outline(0);
        m.Group(() =>
        {
            m.Hose([Lantern, Ink, Lantern], (-0.05f, 0, 0, 0.06f), (0.05f, 0, 0, 0.06f)).Outline(0.6f);
            m.Both(() => m.Petal(0.045f, 0.12f, Color.White, 0.3f).Turn(0, 0, -22).At(0, 0.05f, 0).Outline(0.5f));
        }).Turn(0, 0, 15).At(-0.1f, 0.62f, 0.15f);
    }

    public static void ToadstoolCap(MeshBuilder m)
    {
        var cap = new Blob(new(0, 0.04f, 0), new(0.64f, 0.42f, 0.6f));
        m.Band(cap, -8, 90, Color.Hex(0xF2484E), 0, sides: m.Sides * 2).Outline(1);
        m.Ellipsoid(0.63f, 0.07f, 0.59f, Cream, m.Sides * 3 / 2).At(0, -0.01f, 0);
        // Steps of 137.5 degrees, the golden angle, keep the spots from lining up while they climb
        // from 20 to 72 degrees.
        for (var i = 0; i < 9; i++) m.Spot(cap, i * 137.5f + 12, 20 + i * 6.5f, 11, 13, Cream, 2).Glow(0.6f);
    }

    public static void Crown(MeshBuilder m) => m.Group(() =>
    {
        m.Ellipsoid(0.24f, 0.2f, 0.24f, Royal).At(0, 0.08f, 0);
        m.Cone(0.25f, 0.28f, 0.14f, Lantern).Glow(0.4f);
        m.Hoop(0.26f, 0.045f, Color.White);
        // One point with its pearl, repeated every 60 degrees. The first is at the front, with the
        // gem below it.
        m.Group(() =>
        {
            m.Petal(0.1f, 0.24f, Lantern, 0.35f).Turn(14, 0, 0).At(0, 0.1f, 0.25f).Glow(0.4f);
            m.Sphere(0.04f, Cream, m.Sides / 2).At(0, 0.35f, 0.31f).Outline(0.6f);
        }).Around(6);
        m.Bead(0.05f, Sky).At(0, 0.13f, 0.285f).Outline(0.4f).Glow();
    }).At(0, 0.1f, 0.02f).Turn(6, 0, 5);

    public static void Nightcap(MeshBuilder m)
    {
        m.Band(Dome, 0, 90, Powder, 0).Outline(1);
        m.Hose([Powder, Color.White, Powder, Color.White, Powder], (0, 0.14f, 0, 0.27f), (0.1f, 0.38f, 0.06f, 0.17f),
            (0.38f, 0.42f, 0.2f, 0.1f), (0.55f, 0.16f, 0.26f, 0.04f));
        m.Hoop(0.37f, 0.06f, Color.White).Scale(1, 1, 0.95f);
        // Placed by hand just below the end of the hose above, so move both together.
        m.Bead(0.095f, Lantern).At(0.57f, 0.07f, 0.27f).Glow(0.5f);
    }

    public static void WizardHat(MeshBuilder m)
    {
        m.Brim(0.52f, Midnight, droop: -0.07f);
        m.Vase(Midnight, (0.35f, 0), (0.22f, 0.3f), (0.1f, 0.62f), (0, 0.88f));
        m.Hoop(0.32f, 0.035f, Lantern).At(0, 0.08f, 0).Outline(0.3f);
        m.Star(0.13f, Lantern).At(0, 0.93f, 0).Glow();
        for (var i = 0; i < 5; i++)
        {
            // Five stars 65 degrees apart, by turns low and high. The cone's radius is about 0.25
            // at a height of 0.23 and 0.17 at 0.43, so 0.255 and 0.175 keep the stars just outside
            // it.
            m.Star(0.065f, Cream).Turn(-21, 0, 0).At(0, 0.23f + i % 2 * 0.2f, 0.255f - i % 2 * 0.08f).Turn(0, i * 65 - 15, 0).Outline(0)
                .Glow();
        }
    }

    public static void PumpkinLid(MeshBuilder m)
    {
        // Six overlapping lobes around the middle make the ribs.
        m.Ellipsoid(0.13f, 0.12f, 0.17f, Color.Hex(0xFF8A2B)).At(0, 0.17f, 0.13f).Around(6);
        m.Hose(Color.Hex(0x3F8F3F), (0, 0.24f, 0, 0.05f), (0.02f, 0.38f, 0, 0.035f), (0.1f, 0.44f, 0, 0.035f));
    }

    /// <summary>
    /// Turns an outline of radius and height around the axis, from the middle of the underside out
    /// to the rim and back over the top. Up to 0.36 it stays level for the head, and only the rim
    /// moves: a droop of 0.1 lowers it and -0.03 raises it. The radius must be more than 0.38, or
    /// the outline would fold back on itself.
    /// </summary>
    private static Piece Brim(this MeshBuilder m, float radius, Color color, float droop) => m.Lathe(
        [(0, -0.02f), (0.36f, -0.02f), (radius - 0.02f, -0.025f - droop), (radius, -droop), (radius - 0.02f, 0.025f - droop),
            (0.36f, 0.03f), (0, 0.03f)],
        color, m.Sides * 3 / 2);

    private static Piece Flower(this MeshBuilder m, Color color) => m.Group(() =>
    {
        // The cosine peaks five times in a full turn, which makes five petals between 0.06 and 0.1
        // in radius. Ten points are the fewest that hit each tip and each dip, as they alternate
        // every 36 degrees; the smooth version takes one every 12.
        m.Slab([.. Enumerable.Range(0, m.IsSmooth ? 30 : 10).Select(i => i * MathF.Tau / (m.IsSmooth ? 30 : 10))
            .Select(turn => new Vector2(MathF.Sin(turn), MathF.Cos(turn)) * (0.06f + 0.04f * Math.Abs(MathF.Cos(turn * 2.5f))))], 0.04f,
                color)
            .Turn(-90, 0, 0).Outline(0.6f);
        m.Sphere(0.035f, Color.Hex(0xFF9538), m.Sides / 2).At(0, 0.015f, 0).Outline(0);
    });
}
