/*
 * Holds the outfits by name, each as a Suit with a recipe that dresses a character through a
 * MeshBuilder. Garment calls such as Shirt, Shorts and Boots are used as they are, while shapes
 * drawn straight onto the torso are tied to the chest with On or OnChest so that they move with
 * it. Robe and Overalls gather the garments that several outfits start from. The colours are also
 * imported by Gear and Hats.
 */
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Models;

/// <summary>The clothes that come with skins.</summary>
internal static class Costumes
{
    /// <summary>
    /// These colours are shared with the headgear, so changing one here recolours matching hats and
    /// helmets as well.
    /// </summary>
    public static readonly Color Steel = Color.Hex(0xC3CCE0);
    public static readonly Color Tweed = Color.Hex(0xC49A62);
    public static readonly Color Leather = Color.Hex(0x7A4A32);
    public static readonly Color Royal = Color.Hex(0xD6365A);
    public static readonly Color Midnight = Color.Hex(0x3A49B8);
    public static readonly Color Plum = Color.Hex(0x7443C9);
    public static readonly Color Powder = Color.Hex(0x9CCBFF);

    /// <summary>
    /// The surface on which stripes, spots and badges are laid. Their angles are in degrees, with 0
    /// at the front.
    /// </summary>
    private static readonly Blob Torso = Skeleton.Torso;

    /// <summary>
    /// Reading a name that isn't here through the indexer throws. As in any such initialiser, a
    /// repeated name silently replaces the earlier outfit.
    /// </summary>
    public static readonly Dictionary<string, Suit> All = new()
    {
        ["ChefWhites"] = new(m =>
        {
            m.Shirt(Color.White, 0.7f);
            m.Shorts(Night);
            // Two rows, 30 degrees to either side of the middle, make the jacket double-breasted.
            m.Buttons(Ink, 30);
            m.Buttons(Ink, -30);
            m.Kerchief(Ember);
        }),
        ["Raincoat"] = new(m =>
        {
            Robe(m, Lantern, 0.35f);
            m.Buttons(Ink);
            m.Boots(Ember);
        }),
        ["WitchDress"] = new(m =>
        {
            Robe(m, Plum, 0.41f);
            // The hem takes the same flare as the robe so that it meets the edge of the skirt. The
            // two numbers have to change together, here and in the other robes with a hem.
            m.Hem(Night, 0.41f);
            m.Collar(Leaf, 0.04f);
            m.Boots(Night);
        }),
        ["PirateStripes"] = new(m =>
        {
            m.Shirt(Color.White);
            // The red bands run from -6 to 5, 16 to 27 and 38 to 49 degrees, each 11 wide with 11
            // of the white shirt between them.
            for (var i = 0; i < 3; i++) m.Band(Torso, i * 22 - 6, i * 22 + 5, Ember, 2).On(Bone.Chest);
            m.Shorts(Night);
            m.Belt(Leather, Lantern);
            m.Boots(Night);
        }),
        ["Overcoat"] = new(m =>
        {
            Robe(m, Tweed, 0.34f);
            // A separate collar, wider than the neck and flattened from front to back, tied to the
            // chest because it is no garment call.
            m.Vase(Tweed.Darker(0.18f), (0.2f, 0.57f), (0.34f, 0.57f), (0.3f, 0.68f), (0.16f, 0.8f)).Scale(1, 1, 0.88f).On(Bone.Chest);
            m.Spot(Torso, 0, 2, 5.5f, 5, Ink, 4).On(Bone.Chest);
            m.Boots(Leather);
        }),
        ["HeroSuit"] = new(m =>
        {
            m.Shirt(Color.Hex(0x3D7BFF), 0.75f);
            m.Shorts(Ember);
            m.Belt(Lantern, Cream);
            m.StarSpot(Torso, 0, 16, 25, Lantern, 3).Glow(0.5f).On(Bone.Chest);
            m.Collar(Ember, 0.04f);
            m.Cape(Ember, 0.5f);
            m.Boots(Ember);
        }),
        ["BeeSuit"] = new(m =>
        {
            Overalls(m, Cream, Lantern);
            m.OnChest(() =>
            {
                m.Band(Torso, -18, 30, Lantern, 2);
                // The dark stripe is on layer 3, above the yellow on layer 2, and leaves 17
                // degrees of yellow above and below.
                m.Band(Torso, -1, 13, Ink, 3);
            });
        }),
        ["ToadstoolFrock"] = new(m =>
        {
            Robe(m, Cream, 0.33f);
            m.Hem(Leaf, 0.34f, 0.05f);
            // The petals are tipped past the horizontal so that they point down, and Around(7)
            // closes them into a ruff.
            m.OnChest(() => m.Petal(0.09f, 0.17f, Color.White, 0.3f).Turn(128, 0, 0).At(0, 0.73f, 0.18f).Outline(0.5f).Around(7));
        }),
        ["Armour"] = new(m =>
        {
            Overalls(m, Steel, Steel.Darker(0.25f));
            // Covers only the front 72 degrees, so bare steel shows at the sides. The star after
            // it is one layer higher.
            m.Band(Torso, -50, 45, Midnight, 2, -36, 36).On(Bone.Chest);
            m.StarSpot(Torso, 0, 14, 18, Lantern, 3).On(Bone.Chest);
            m.Belt(Leather, Lantern);
            // Drawn for one shoulder and mirrored by Both.
            m.OnChest(() => m.Both(() => m.Ellipsoid(0.14f, 0.1f, 0.13f, Steel).Turn(0, 0, -28).At(0.26f, 0.69f, 0)));
        }),
        ["SpaceSuit"] = new(m =>
        {
            Overalls(m, Color.White, Color.Hex(0xFF8F3F));
            m.OnChest(() =>
            {
                m.Box(0.24f, 0.15f, 0.08f, Night, 0.03f).At(0, 0.5f, 0.23f).Outline(0.5f);
                foreach (var (i, lamp) in new[] { Ember, Lantern, Leaf }.Index())
                {
                    // The lamps stand at -0.066, 0 and 0.066. The box is centred at 0.23 and 0.08
                    // deep, so its face is at 0.27 and the lamps are half sunk into it.
                    m.Sphere(0.026f, lamp, 6).At(i * 0.066f - 0.066f, 0.5f, 0.27f).Outline(0).Glow();
                }
                m.Both(() => m.Capsule(0.1f, 0.2f, Steel).At(0.11f, 0.56f, -0.3f));
            });
        }),
        ["RoyalRobes"] = new(m =>
        {
            Robe(m, Royal, 0.39f);
            m.Hem(Color.White, 0.39f, 0.05f);
            m.Collar(Color.White, 0.085f);
            m.Spot(Torso, 0, 8, 14, 12, Lantern, 4).Glow(0.5f).On(Bone.Chest);
            m.Cape(Plum, 0.56f);
        }),
        ["Pyjamas"] = new(m =>
        {
            m.Shirt(Powder, 0.75f);
            m.Shorts(Powder, waist: -60);
            // Eight upright stripes, 15 degrees wide and 30 apart. The first starts at 15 and the
            // last ends at 345, which leaves the middle of the front clear for the buttons.
            for (var i = 0; i < 8; i++) m.Band(Torso, -60, 60, Color.White, 2, i * 45 + 15, i * 45 + 30).On(Bone.Chest);
            m.Buttons(Dusk);
            m.Boots(Features.Pink);
        }),
        ["Hoodie"] = new(m =>
        {
            m.Shirt(Gem, 0.75f);
            m.Shorts(Night, waist: -34);
            m.Collar(Gem.Darker(0.2f), 0.07f);
            // The roll of 180 turns the half spot upside down.
            m.HalfSpot(Torso, 0, -24, 34, 24, Gem.Lighter(0.4f), 3, roll: 180).On(Bone.Chest);
            m.Boots(Color.White);
        }),
        ["StarRobe"] = new(m =>
        {
            Robe(m, Midnight, 0.4f);
            m.Hem(Lantern, 0.4f);
            m.Collar(Lantern, 0.04f);
            m.StarSpot(Torso, 0, 14, 18, Lantern, 3).Glow().On(Bone.Chest);
            // Five stars are 72 degrees apart, and the turn of 36 puts the front halfway between
            // two of them.
            m.OnChest(() => m.Star(0.05f, Cream).Turn(-25, 0, 0).At(0, 0.34f, 0.315f).Turn(0, 36, 0).Outline(0).Glow().Around(5));
        }),
        ["Rags"] = new(m =>
        {
            var sacking = Color.Hex(0x77639C);
            m.Shirt(sacking, 0.4f);
            m.OnChest(() =>
            {
                // Seven strips hang almost straight down and overlap the shirt's edge, which makes
                // it look torn.
                m.Petal(0.1f, 0.2f, sacking, 0.3f).Turn(165, 0, 0).At(0, 0.36f, 0.22f).Around(7);
                m.Spot(Torso, 24, 8, 16, 13, Tweed, 2, roll: 20);
            });
        }),
    };

    /// <summary>
    /// The skirt takes the shirt's colour so that the two read as one piece. The flare is only
    /// handed on, so a hem has to be given it again by the caller.
    /// </summary>
    private static void Robe(MeshBuilder m, Color color, float flare)
    {
        m.Shirt(color, 0.72f);
        m.Skirt(color, flare);
    }

    /// <summary>
    /// One colour covers body and legs, and the last argument colours both gloves and boots.
    /// </summary>
    private static void Overalls(MeshBuilder m, Color color, Color glovesAndBoots)
    {
        m.Shirt(color, 0.8f);
        m.Shorts(color, waist: -60);
        m.Gloves(glovesAndBoots);
        m.Boots(glovesAndBoots);
    }
}
