/*
 * Maps names to suits, each made of two drawing actions: the first draws the parts that keep their
 * own colours, the second the white parts that are dyed for the wearer. The actions combine the
 * pieces from Tailoring with details laid straight on the torso. Where details overlap cloth,
 * their larger lift keeps them on top.
 */
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Models;

/// <summary>What characters wear when a skin brings no clothes, each in its wearer's colour.</summary>
internal static class EverydaySuits
{
    private static readonly Blob Torso = Skeleton.Torso;

    public static readonly Dictionary<string, Suit> All = new()
    {
        ["Tee"] = new(m => m.Shorts(Dusk), m => m.Shirt(Color.White)),
        ["Dungarees"] = new(
            m =>
            {
                m.Shirt(Cream);
                // The buttons fall inside the bib drawn below, and their lift of 4 clears its 2.
                m.OnChest(() => m.Both(() => m.Spot(Torso, 23, 17, 5.5f, 5, Lantern, 4)));
            },
            m =>
            {
                m.Shorts(Color.White, waist: -8);
                m.OnChest(() =>
                {
                    // The bib starts at -10, under the waist at -8, and the front straps start at
                    // 20, under its top at 24, so no gap shows.
                    m.Band(Torso, -10, 24, Color.White, 2, -34, 34);
                    m.Both(() => m.Band(Torso, 20, 80, Color.White, 2, 18, 36));
                    m.Both(() => m.Band(Torso, -10, 80, Color.White, 2, 148, 164));
                });
            }),
        ["Dress"] = new(
            m =>
            {
                // Hem and skirt both rely on the default flare; give one another value and the
                // other needs it too.
                m.Hem(Cream);
                m.Buttons(Cream);
            },
            m =>
            {
                m.Shirt(Color.White, 0.4f);
                m.Skirt(Color.White);
            }),
        ["Waistcoat"] = new(
            m =>
            {
                m.Shirt(Cream, 0.7f);
                m.Shorts(Night, waist: -30);
                m.OnChest(() => m.Both(() => m.Petal(0.055f, 0.11f, Ember, 0.6f).Turn(0, 0, 90).At(0.1f, 0.68f, 0.21f).Outline(0.5f)));
            },
            m => m.Band(Torso, -32, 70, Color.White, 2.5f, 16, 344).On(Bone.Chest)),
        ["Jumper"] = new(
            m =>
            {
                m.Shorts(Night, waist: -32);
                // The stripes run from 10 to 21 and from -14 to -3.
                for (var i = 0; i < 2; i++) m.Band(Torso, 10 - i * 24, 21 - i * 24, Cream, 2).On(Bone.Chest);
            },
            m =>
            {
                m.Shirt(Color.White, 0.72f);
                m.Collar(Color.White);
            }),
    };
}
