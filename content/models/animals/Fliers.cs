/*
 * Describes the kestrel, the owl and the moth as Animal values, with delegates for the parts that
 * Animal does not draw itself. Wings and ears are drawn for the right side and mirrored by Animal.
 * The two birds share Features' beak and tail feathers, and the moth has a helper for its two
 * pairs of wings.
 */
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Models;

internal static class Fliers
{
    private static readonly Blob Head = Skeleton.Head;
    private static readonly Color Talons = Color.Hex(0xFFB838);

    public static Animal Kestrel(Color slate, Color rust) => new()
    {
        Fur = slate, Paws = rust, Feet = Talons,
        Face = new(Color.Hex(0xB5742F)) { HasBeak = true, EyeRim = Lantern, EyeSize = 0.9f, MouthUp = -22, MouthWidth = 9 },
        Head = m =>
        {
            m.Cheeks(Cream);
            m.Both(() => m.Spot(Head, 54, 0, 16, 4.6f, slate.Darker(0.45f), 2, roll: 14));
            m.Beak(Talons, 1.15f);
            m.Blush(52);
        },
        Crest = m =>
        {
            for (var i = -1; i <= 1; i++)
            {
                // The middle petal is 0.33 long and the outer two 0.26, fanned 36 degrees apart
                // before the whole crest is tipped back.
                m.Petal(0.1f, 0.33f - Math.Abs(i) * 0.07f, slate, 0.6f).Turn(0, 0, i * 36).Turn(-28, 0, 0).At(0, 1.51f, 0.06f);
            }
        },
        Wing = m =>
        {
            for (var i = 0; i < 3; i++)
            {
                // Lengths run 0.56, 0.47 and 0.38 at -84, -106 and -128 degrees, so the feathers
                // shorten downwards. The middle one is darker, to part it from its neighbours.
                m.Petal(0.1f, 0.56f - i * 0.09f, i == 1 ? rust.Darker(0.2f) : rust, 0.35f).Turn(0, 0, -84 - i * 22).Turn(0, 22, 0)
                    .At(0.14f, 0.64f, -0.19f);
            }
        },
        Tail = m => m.TailFeathers(slate, Night, 0.42f),
    };

    public static Animal Owl(Color plumage, Color dark) => new()
    {
        Fur = plumage, Paws = dark, Feet = Talons,
        Face = new(Color.Hex(0xFFAE2E)) { HasBeak = true, EyeRim = Talons, EyeSize = 1.12f, Eye = (28, 1), MouthUp = -21, MouthWidth = 8 },
        Head = m =>
        {
            m.Both(() =>
            {
                m.Spot(Head, 28, -2, 32, 36, dark);
                // Slightly smaller than the dark patch and layered over it, which leaves a dark
                // rim around the pale disc.
                m.Spot(Head, 27, -2, 28.5f, 32, Cream, 2.1f);
                m.Spot(Head, 14, 50, 3, 5, Cream);
            });
            // On the middle line, hence outside Both.
            m.Spot(Head, 0, 41, 3, 5, Cream);
            m.Beak(Color.Hex(0xFF9538), 0.8f);
        },
        Ear = m =>
        {
            m.Petal(0.11f, 0.44f, dark, 0.6f).Turn(0, 0, -50).At(0.26f, 1.42f, 0.1f);
            m.Petal(0.085f, 0.3f, plumage, 0.6f).Turn(0, 0, -78).At(0.33f, 1.38f, 0.06f);
        },
        Wing = m => m.Petal(0.19f, 0.52f, dark, 0.35f).Turn(0, 0, -138).Turn(0, 25, 0).At(0.16f, 0.66f, -0.18f),
        Tail = m => m.TailFeathers(dark, Cream, 0.26f),
    };

    public static Animal Moth(Color fluff, Color wings) => new()
    {
        Fur = fluff, Paws = Dusk, PortraitEars = 0.65f,
        Face = new(Gem) { EyeSize = 1.2f, Eye = (29, 0), MouthWidth = 7, MouthUp = -19 },
        Head = m =>
        {
            m.Blush(51, -21);
            m.StarSpot(Head, 0, 28, 9, Lantern).Glow();
            // One bead, 0.25 from the axis, repeated to make a ring of seven. As part of Head it
            // moves with the head bone.
            m.Group(() => m.Bead(0.115f, Color.White).At(0, 0.76f, 0.25f).Outline(0.6f).Around(7));
        },
        Ear = m => m.Group(() =>
        {
            m.Hose(Dusk, (0, 0, 0, 0.022f), (0, 0.22f, 0, 0.018f)).Outline(0.6f);
            // The plume reaches down to 0.4 - 0.23 = 0.17, below the stalk's tip at 0.22, so the
            // two join without a gap.
            var plume = new Blob(new(0, 0.4f, 0), new(0.105f, 0.23f, 0.035f), Pear: 0.3f);
            m.Egg(plume, Lantern, m.Sides).Glow(0.7f);
            // Three chevrons, with their points at -28, -4 and 20 degrees up the plume.
            for (var i = 0; i < 3; i++) m.Stroke(plume, 5, Color.Hex(0xE8902C), 1, (-50, i * 24 - 12), (0, i * 24 - 28), (50, i * 24 - 12));
        }).Turn(12, 0, -28).At(0.17f, 1.47f, 0.14f),
        Wing = m =>
        {
            Wing(m, wings, 0.27f, 0.42f).Turn(0, 0, -62).Turn(0, 20, 0).At(0.08f, 0.62f, -0.27f);
            Wing(m, Gem, 0.17f, 0.28f).Turn(0, 0, -116).Turn(0, 20, 0).At(0.08f, 0.56f, -0.25f);
        },
    };

    /// <summary>
    /// The blob's centre lies one length up and its half-height is the same length, so the root is
    /// at the origin and the turns given by the caller swing the wing about it. A length of 0.42
    /// gives a wing 0.84 long.
    /// </summary>
    private static Piece Wing(MeshBuilder m, Color color, float width, float length) => m.Group(() =>
    {
        var wing = new Blob(new(0, length, 0), new(width, length, 0.03f), Pear: -0.45f);
        m.Egg(wing, color);
        // The spot lies on one face only; the copy flipped in z puts it on the back as well.
        m.Group(() => m.Spot(wing, 0, 26, 24, 20, Cream)).Copy().Scale(1, 1, -1);
        if (m.IsSmooth) m.Spot(wing, 0, 26, 13, 11, Dusk, 2).Copy().Scale(1, 1, -1);
    }).Glow(0.6f);
}
