/*
 * Turns a few colours into an Animal: plain settings, plus lambdas that draw its head, crest, ear
 * and tail once they are handed a MeshBuilder. The lambdas capture nothing but those colours, so
 * they can run again for another mesh. Markings are placed in degrees on the shared head blob,
 * while ears, tails and other solid pieces are placed in the space of the whole character. Ears
 * are drawn for the right side only, at positive x.
 */
using static Gloomrun.Content.Palette;
using static Gloomrun.Content.Models.Features;

namespace Gloomrun.Content.Models;

internal static class Mammals
{
    /// <summary>
    /// Inside the lambdas Head means this blob, whereas "Head =" in an initializer sets the
    /// Animal's own member.
    /// </summary>
    private static readonly Blob Head = Skeleton.Head;
    /// <summary>
    /// Each animal hands the same muzzle blob to its Face and to Snout, so a change here reaches
    /// both. Pointed ends at z 0.36 + 0.17 = 0.53, well clear of the head's front at 0.43; Button
    /// ends at 0.46.
    /// </summary>
    private static readonly Blob Pointed = new(new(0, 0.99f, 0.36f), new(0.165f, 0.12f, 0.17f));
    private static readonly Blob Broad = new(new(0, 0.985f, 0.34f), new(0.195f, 0.145f, 0.16f));
    private static readonly Blob Button = new(new(0, 0.99f, 0.35f), new(0.145f, 0.1f, 0.11f));

    /// <summary>
    /// The tail's bands share its path evenly, so fur is listed twice to make the cream begin two
    /// thirds along, at the third of the four points.
    /// </summary>
    public static Animal Fox(Color fur, Color socks) => new()
    {
        Fur = fur, Paws = socks, PortraitEars = 0.85f,
        Face = new(Color.Hex(0xC9702E)) { Muzzle = Pointed },
        Head = m =>
        {
            m.Cheeks(Cream);
            m.CheekTufts(Cream);
            m.Snout(Pointed, Cream, Ink);
            m.Blush();
            m.Brows(Cream);
        },
        Crest = m => m.Forelock(fur),
        Ear = m => m.PointedEar(0.2f, 0.52f, fur, Cream).Turn(0, 8, -21).At(0.27f, 1.39f, -0.02f),
        Tail = m => m.Hose([fur, fur, Cream], (0, 0.34f, -0.2f, 0.06f), (0.2f, 0.33f, -0.44f, 0.16f), (0.52f, 0.47f, -0.48f, 0.185f),
            (0.74f, 0.82f, -0.42f, 0.025f)),
    };

    public static Animal Badger(Color fur, Color stripe) => new()
    {
        Fur = fur, Paws = stripe,
        Face = new(Color.Hex(0x5FA8E8)) { Muzzle = Pointed, EyeRim = Color.White, EyeSize = 0.88f, ClosedEyes = Color.White },
        Head = m =>
        {
            // Spot sizes reach out from the centre, so this patch covers 78 degrees below the
            // middle to 90 above it.
            m.Spot(Head, 0, 6, 74, 84, Color.Hex(0xFBF7F2));
            // Layer 2.2 lifts the stripes over the white patch, which lies on layer 1. The
            // negative roll leans their tops outward.
            m.Both(() => m.Spot(Head, 33, 22, 16, 46, stripe, 2.2f, roll: -14));
            m.Snout(Pointed, Color.Hex(0xFBF7F2), Ink, 1.35f);
            m.Blush(53, -21);
            // Turning the upright petal by -106 degrees points it out to the right and slightly
            // down.
            m.Both(() => m.Petal(0.12f, 0.2f, Color.Hex(0xFBF7F2), 0.8f).Turn(0, 0, -106).At(0.39f, 1, 0.08f));
        },
        Ear = m => m.RoundEar(0.115f, Color.Hex(0xFBF7F2), stripe).Turn(0, 15, 0).At(0.43f, 1.41f, 0),
        Tail = m => m.Petal(0.13f, 0.36f, fur, 0.8f).Turn(-75, 0, 0).At(0, 0.33f, -0.22f),
    };

    public static Animal Bear(Color fur, Color tan) => new()
    {
        Fur = fur, Paws = fur, Feet = fur.Darker(0.25f),
        Face = new(Color.Hex(0xB5742F)) { Muzzle = Broad, EyeSize = 0.95f, Eye = (28, 6) },
        Head = m =>
        {
            m.Snout(Broad, tan, Ink, 1.4f);
            m.Blush();
            m.Brows(fur.Darker(0.35f));
        },
        Ear = m => m.RoundEar(0.175f, fur, tan).Turn(0, 8, 0).At(0.36f, 1.51f, -0.02f),
        Tail = m => m.Sphere(0.11f, fur).At(0, 0.35f, -0.29f),
    };

    public static Animal Cat(Color fur, Color stripes) => new()
    {
        Fur = fur, Paws = Color.White,
        Face = new(Color.Hex(0x8BE86A)) { Muzzle = Button, EyeSize = 1.15f },
        Head = m =>
        {
            m.Snout(Button, Color.White, Color.Hex(0xFF6F93), 0.72f);
            m.Blush();
            // The middle stripe stays outside Both, which would lay a second copy over it.
            m.Spot(Head, 0, 40, 4, 18, stripes);
            m.Both(() =>
            {
                m.Spot(Head, 17, 43, 3.4f, 13, stripes);
                m.Spot(Head, 80, 6, 15, 4, stripes);
                // The first whisker rises from y 1.04 to 1.08, the second falls from 0.98 to 0.93,
                // so the pair fans out.
                for (var i = 0; i < 2; i++)
                {
                    m.Hose(Ink, (0.42f, 1.04f - i * 0.06f, 0.27f, 0.011f), (0.65f, 1.08f - i * 0.15f, 0.27f, 0.008f)).Outline(0);
                }
            });
        },
        Ear = m => m.PointedEar(0.2f, 0.35f, fur, Pink).Turn(0, 10, -31).At(0.29f, 1.39f, 0),
        Tail = m => m.Hose([fur, stripes, fur, stripes, fur, Color.White], (0, 0.33f, -0.2f, 0.05f), (0.22f, 0.27f, -0.42f, 0.055f),
            (0.48f, 0.42f, -0.46f, 0.06f), (0.5f, 0.72f, -0.44f, 0.065f), (0.68f, 0.86f, -0.42f, 0.07f)),
    };

    public static Animal Rabbit(Color fur) => new()
    {
        Fur = fur, Paws = Color.White, PortraitEars = 0.6f,
        Face = new(Color.Hex(0xE0629A)) { Muzzle = Button },
        Head = m =>
        {
            m.Snout(Button, Color.White, Color.Hex(0xFF6F93), 0.7f);
            // At this height the muzzle's surface is near z 0.434, so a box centred at 0.445 shows
            // just in front of it.
            m.Box(0.075f, 0.07f, 0.02f, Color.White, 0.01f).At(0, 0.925f, 0.445f).Outline(0.35f);
            m.Blush();
            m.Brows(Pink);
        },
        Crest = m => m.Forelock(fur),
        Ear = m => m.Group(() =>
        {
            // The ear has its own blob, so the pink spot follows its curve and the group moves
            // both together. It starts 0.06 below the origin, which sinks its root into the head,
            // and the negative Pear widens it towards the top.
            var ear = new Blob(new(0, 0.34f, 0), new(0.125f, 0.4f, 0.07f), Pear: -0.25f);
            m.Egg(ear, fur);
            m.Spot(ear, 0, 3, 32, 50, Pink);
        }).Turn(-4, 10, -13).At(0.22f, 1.44f, -0.02f),
        Tail = m => m.Sphere(0.145f, Color.White).At(0, 0.36f, -0.33f),
    };

    public static Animal Raccoon(Color fur, Color mask) => new()
    {
        Fur = fur, Paws = mask,
        Face = new(Color.Hex(0xF0B03C)) { Muzzle = Pointed, EyeRim = Color.White, EyeSize = 0.86f, ClosedEyes = Color.White },
        Head = m =>
        {
            m.Both(() =>
            {
                // Before the roll, the cream reaches about 10 degrees above the mask and 4 below
                // it, which leaves a pale rim.
                m.Spot(Head, 33, 2, 35, 27, Cream, roll: -14);
                m.Spot(Head, 33, -1, 33, 20, mask, 2.2f, roll: -16);
            });
            m.Spot(Head, 0, 38, 5, 24, mask, 2);
            m.CheekTufts(fur);
            m.Snout(Pointed, Cream, Ink);
        },
        Ear = m => m.PointedEar(0.17f, 0.33f, Cream, mask).Turn(0, 10, -30).At(0.3f, 1.4f, -0.02f),
        Tail = m => m.Hose([fur, mask, fur, mask, fur, mask],
            (0, 0.34f, -0.2f, 0.07f), (-0.2f, 0.3f, -0.42f, 0.125f), (-0.44f, 0.42f, -0.52f, 0.155f), (-0.6f, 0.66f, -0.52f, 0.11f)),
    };

    public static Animal Hedgehog(Color skin, Color spines) => new()
    {
        Fur = skin, Paws = skin, Feet = spines,
        Face = new(Color.Hex(0xA9714B)) { Muzzle = Pointed, EyeSize = 1 },
        Head = m =>
        {
            // Runs from 76 degrees on the right, round the back, to 284, which is -76, and so
            // leaves the face bare.
            m.Band(Head, -60, 46, spines, 2, 76, 284);
            // Overlaps the band below by 4 degrees, on a higher layer, so no skin shows between
            // them.
            m.Band(Head, 42, 90, spines, 2.5f);
            // Dips to 29 degrees, below the cap's edge at 42, to form a peak over the brow.
            m.Spot(Head, 0, 44, 11, 15, spines, 2);
            m.Snout(Pointed, skin.Lighter(0.5f), Ink, 1.1f);
            m.Blush();
            m.Both(() => Spines(m, spines, (92, -14), (88, 14), (86, 40), (128, -22), (124, 8), (130, 36), (162, -8), (163, 22)));
        },
        Crest = m =>
        {
            // Spines on the centre line are placed once; the others go through Both.
            Spines(m, spines, (0, 56), (180, 86), (180, 54));
            m.Both(() => Spines(m, spines, (50, 50), (105, 64)));
        },
        Ear = m => m.RoundEar(0.085f, skin, Pink).Turn(0, 20, 0).At(0.37f, 1.39f, 0.2f),
        Tail = m => m.Petal(0.09f, 0.2f, spines, 1).Turn(-80, 0, 0).At(0, 0.33f, -0.24f),
    };

    private static void Spines(MeshBuilder m, Color color, params (float Across, float Up)[] places)
    {
        foreach (var (across, up) in places)
        {
            // Painted while still upright, because the blend depends on height: the tip at 0.25
            // gets (0.25 - 0.12) / 0.18, about 0.72, of the second colour.
            m.Petal(0.115f, 0.25f, color, 1).Paint(point => Color.Lerp(color, Color.Hex(0xD9A873), Maths.InverseLerp(0.12f, 0.3f, point.Y)))
                .Sprout(Head, across, up);
        }
    }
}
