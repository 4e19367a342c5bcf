/*
 * Draws a backpack and headgear that fits closely around the head, for Accessories to hang on a
 * character. Heights are measured from the character's feet, and Accessories.Worn later takes away
 * the position of the bone. Shells are made by growing the Head blob and covering bands of it,
 * given in degrees, with 0 at the front and 90 at the top. Both draws a shape and its mirror
 * image.
 */
using static Gloomrun.Content.Palette;
using static Gloomrun.Content.Models.Costumes;

namespace Gloomrun.Content.Models;

/// <summary>What wraps the head or rides on the back, written in the space of the whole character.</summary>
internal static class Gear
{
    private static readonly Blob Head = Skeleton.Head;
    private static readonly Blob Torso = Skeleton.Torso;

    public static void Backpack(MeshBuilder m)
    {
        var canvas = Color.Hex(0x4FA85F);
        m.Box(0.56f, 0.5f, 0.3f, canvas, 0.11f).At(0, 0.58f, -0.4f);
        m.Box(0.34f, 0.2f, 0.1f, Tweed, 0.04f).At(0, 0.5f, -0.57f);
        m.Hose([Ember, Leather, Ember, Ember, Ember, Leather, Ember], (-0.36f, 0.88f, -0.52f, 0.12f), (0.36f, 0.88f, -0.52f, 0.12f));
        // The two shoulder straps reach from 32 to 50 degrees on either side, and the strap below
        // runs from -34 to 34, so its ends tuck under them.
        m.Both(() => m.Band(Torso, -20, 80, Leather, 5, 32, 50));
        m.Band(Torso, 2, 10, Leather, 5, -34, 34);
        m.Cone(0.085f, 0.03f, 0.07f, Night).At(-0.38f, 0.6f, -0.4f);
        m.Ellipsoid(0.08f, 0.1f, 0.08f, Lantern).At(-0.38f, 0.53f, -0.4f).Glow();
    }

    public static void HikersCap(MeshBuilder m)
    {
        var cap = Head.Grown(0.06f);
        // Large shells take twice the usual number of sides, as their edges would show most.
        m.Band(cap, 36, 90, Color.Hex(0x4FA85F), 0, sides: m.Sides * 2).Outline(1);
        m.Spot(cap, 0, 54, 22, 14, Cream, 2);
        m.Ellipsoid(0.27f, 0.03f, 0.23f, Tweed).Turn(2, 0, 0).At(0, 1.42f, 0.4f);
    }

    /// <summary>
    /// White throughout, because Accessories gives the finished band its blue or red material.
    /// </summary>
    public static void HeroBand(MeshBuilder m)
    {
        m.Band(Head.Grown(0.02f), 24, 38, Color.White, 2, sides: m.Sides * 2).Outline(0.5f);
        m.Both(() => m.Petal(0.07f, 0.32f, Color.White, 0.3f).Turn(-115, -24, 0).At(0, 1.36f, -0.38f));
    }

    public static void HeroStar(MeshBuilder m) => m.Star(0.12f, Lantern).Turn(-28, 0, 0).At(Head.At(0, 32, 0.06f)).Glow(0.6f).Outline(0.6f);

    public static void KnightHelm(MeshBuilder m)
    {
        var helm = Head.Grown(0.05f);
        m.Band(helm, 28, 90, Steel, 0, sides: m.Sides * 2).Outline(1);
        // Runs round the back from 72 to 288 degrees and leaves 144 open for the face. It reaches
        // up to 30 and the crown starts at 28, so no gap shows between them.
        m.Band(helm, -35, 30, Steel, 0, 72, 288, m.Sides * 2).Outline(1);
        // The visor is grown from the helm, not the head, so it lies outside the helm when the
        // helm's size changes.
        var visor = helm.Grown(0.045f);
        m.Band(visor, 27, 54, Steel.Darker(0.22f), 0, -84, 84, m.Sides * 2).Outline(1);
        // Five slits from -30 to 30 degrees, kept inside the visor's band of 27 to 54.
        for (var i = -2; i <= 2; i++) m.Stroke(visor, 4.5f, Ink, 1, (i * 15, 33), (i * 15, 48));
        m.Both(() => m.Bead(0.07f, Lantern).At(visor.At(84, 30)));
        m.Hose(Ember, (0, 1.6f, 0, 0.05f), (0, 1.84f, -0.08f, 0.13f), (0, 1.84f, -0.36f, 0.12f), (0, 1.56f, -0.58f, 0.03f));
    }

    public static void SpaceHelmet(MeshBuilder m)
    {
        // The ball is built with its opening at the top and then tipped 84 degrees, which brings
        // the opening to the face.
        m.Group(() =>
        {
            m.Band(new Blob(default, new(0.6f)), -90, 36, Color.White, 0, sides: m.Sides * 2).Outline(1);
            // The rim sits on the edge of the cut: a ball of 0.6 cut at 36 degrees has a radius of
            // 0.485 there, at a height of 0.35. Change the three together.
            m.Hoop(0.485f, 0.055f, Sky).At(0, 0.35f, 0);
        }).Turn(84, 0, 0).Scale(1.06f, 0.92f, 0.92f).At(0, 1.16f, 0);
        // The ball is 0.6 wide to each side and is stretched by 1.06, so its side is at about
        // 0.636, where these ear pieces sit.
        m.Both(() => m.Ellipsoid(0.07f, 0.15f, 0.15f, Steel).At(0.63f, 1.14f, -0.02f));
        m.Hose(Steel, (0, 1.68f, 0, 0.02f), (0, 1.9f, 0, 0.015f));
        m.Bead(0.06f, Ember).At(0, 1.93f, 0).Glow();
    }

    public static void Headphones(MeshBuilder m) => m.Both(() =>
    {
        // The band starts at x = 0, so that its mirror image meets it on top of the head.
        m.Hose(Night, (0, 1.58f, 0.14f, 0.05f), (0.28f, 1.51f, 0.13f, 0.05f), (0.47f, 1.33f, 0.1f, 0.045f), (0.54f, 1.18f, 0.06f, 0.04f));
        var cup = new Blob(new(0.56f, 1.13f, 0.04f), new(0.12f, 0.19f, 0.19f));
        m.Ellipsoid(0.08f, 0.21f, 0.21f, Night).At(0.48f, 1.13f, 0.04f);
        m.Egg(cup, Sky);
        m.StarSpot(cup, 90, 0, 36, Lantern).Glow();
    });
}
