/*
 * Describes the frog and the newt as Animal values: colours, face settings and delegates that draw
 * the parts peculiar to them. Animal calls the delegates when it draws its figures, places the
 * results on bones and mirrors the ears, so Ear draws the right side only.
 */
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Models;

internal static class Amphibians
{
    private static readonly Blob Head = Skeleton.Head;
    /// <summary>
    /// Stands out from the top of the head. The frog's face uses it as the surface for the eyes, so
    /// moving it moves the eyes and their height too.
    /// </summary>
    private static readonly Blob Bulge = new(new(0.27f, 1.385f, 0.23f), new(0.19f));

    public static Animal Frog(Color skin, Color chin) => new()
    {
        Fur = skin, Paws = skin, Feet = Color.Hex(0xFFB04A), HatTilt = 19,
        Face = new(Color.Hex(0xE8A93C))
        {
            EyesOn = Bulge, Eye = (10, 6), EyeSize = 2.75f, EyeRim = Color.White, MouthWidth = 36,
            MouthUp = -8
        },
        Head = m =>
        {
            m.Spot(Head, 0, -44, 66, 33, chin).Glow(0.5f);
            m.Blush(50, -6);
            m.Both(() =>
            {
                m.Egg(Bulge, skin);
                m.Spot(Head, 6, 3, 1.4f, 1.9f, Ink);
                m.Spot(Head, 112, 30, 10, 8, skin.Darker(0.2f));
                m.Spot(Head, 155, 14, 8, 7, skin.Darker(0.2f));
            });
        },
    };

    public static Animal Newt(Color skin, Color frills) => new()
    {
        Fur = skin, Paws = skin.Lighter(0.45f),
        Face = new(Color.Hex(0xFFC93C)) { Eye = (33, 2), MouthWidth = 17, MouthUp = -13 },
        Head = m =>
        {
            m.Spot(Head, 0, -48, 60, 30, Color.Hex(0xFFE9A8)).Glow(0.5f);
            m.Blush(53, -16);
            // The middle spot is drawn once, outside Both, which would double it; with the pair
            // below that makes three.
            m.Spot(Head, 0, 36, 6, 6, Lantern).Glow();
            m.Both(() => m.Spot(Head, 17, 30, 3.6f, 3.6f, Lantern).Glow());
        },
        Crest = m =>
        {
            // Petals at 68, 98 and 128 degrees up: the first is in front of the crown, the others
            // behind it.
            for (var i = 0; i < 3; i++) m.Petal(0.045f, 0.17f, frills, 2.4f).Sprout(Head, 0, 68 + i * 30).Glow(0.5f);
        },
        Ear = m =>
        {
            // Three frills, placed at 38, 16 and -6 degrees up and turned to -38, -68 and -98, so
            // they fan out. The -0.04 sinks their roots into the head.
            for (var i = 0; i < 3; i++)
            {
                m.Hose([skin, frills, frills], (0, 0, 0, 0.04f), (0, 0.13f, 0, 0.06f), (-0.03f, 0.24f, 0, 0.07f))
                    .Turn(0, 0, -38 - i * 30).At(Head.At(92, 38 - i * 22, -0.04f)).Glow(0.4f);
            }
        },
        Tail = m => m.Hose([skin, skin, skin, frills], (0, 0.34f, -0.16f, 0.14f), (0.12f, 0.2f, -0.46f, 0.125f),
            (0.42f, 0.17f, -0.62f, 0.095f),
            (0.66f, 0.3f, -0.52f, 0.065f), (0.66f, 0.52f, -0.42f, 0.025f)),
    };
}
