/*
 * Adds shared animal parts to MeshBuilder as extension methods, called from the drawing delegates
 * of the species. Some are drawn in place on the head or body and return nothing; the ears are
 * built at the origin and returned as a Piece, for the caller to place.
 */
namespace Gloomrun.Content.Models;

/// <summary>Parts that several animals have, each in its own size and colour.</summary>
internal static class Features
{
    public static readonly Color Pink = Color.Hex(0xFF9DB0);

    private static Blob Head => Skeleton.Head;

    extension(MeshBuilder m)
    {
        public void Blush(float across = 47, float up = -17) =>
            m.Both(() => m.Spot(Head, across, up, 9, 6.5f, Color.Hex(0xFF8E9E), 2.6f).Glow(0.6f));

        public void Brows(Color color, float up = 25) => m.Both(() => m.Spot(Head, 25, up, 6, 3.2f, color, 2.4f, roll: -10));

        /// <summary>Pale cheeks that meet under the chin.</summary>
        public void Cheeks(Color color) => m.Both(() => m.Spot(Head, 37, -39, 50, 35, color, roll: 6).Glow(0.55f));

        public void Snout(Blob muzzle, Color color, Color nose, float noseSize = 1)
        {
            m.Egg(muzzle, color).Outline(0).Glow(0.55f);
            // The nose is a small blob set on the muzzle's own surface, 36 degrees up, so it
            // follows a muzzle of any size. noseSize scales the nose but not its place.
            var tip = new Blob(muzzle.At(0, 36, -0.004f), new Vector3(0.062f, 0.044f, 0.045f) * noseSize, Pear: -0.35f);
            m.Egg(tip, nose, m.Sides).Outline(0);
            if (m.IsSmooth) m.Spot(tip, 14, 38, 22, 12, nose.Lighter(0.6f), 0.2f).Glow();
        }

        public void CheekTufts(Color color) => m.Both(() =>
        {
            m.Petal(0.1f, 0.21f, color, 0.8f).Turn(0, 0, -84).At(0.42f, 1.04f, 0.08f);
            m.Petal(0.08f, 0.17f, color, 0.8f).Turn(0, 0, -110).At(0.39f, 0.94f, 0.08f);
        });

        public void Forelock(Color color)
        {
            m.Petal(0.07f, 0.19f, color, 0.8f).Turn(12, 0, -22).At(0.01f, 1.51f, 0.1f);
            m.Petal(0.055f, 0.14f, color, 0.8f).Turn(12, 0, 30).At(-0.04f, 1.51f, 0.1f);
        }

        /// <summary>Stands on the origin.</summary>
        public Piece PointedEar(float width, float height, Color fur, Color inside) => m.Group(() =>
        {
            m.Petal(width, height, fur);
            // The lining is set forward by about half the ear's width to show in front. An ear 0.1
            // wide and 0.3 high gets one 0.062 by 0.21, raised 0.03 and brought forward 0.047.
            m.Petal(width * 0.62f, height * 0.7f, inside, 0.25f).Turn(-4, 0, 0).At(0, height * 0.1f, width * 0.47f).Outline(0).Glow(0.5f);
        });

        public Piece RoundEar(float radius, Color fur, Color inside) => m.Group(() =>
        {
            // Depth is 55 percent of the radius, which makes a flattened ball around the origin.
            var ear = new Blob(default, new Vector3(1, 1, 0.55f) * radius);
            m.Egg(ear, fur, m.Sides * 5 / 4);
            m.Spot(ear, 0, 0, 36, 36, inside);
        });

        public void Beak(Color color, float size)
        {
            // Scaled before it is placed, so size changes the beak but leaves its root at the same
            // point on the face.
            m.Hose(color, (0, 0, 0, 0.085f), (0, 0, 0.09f, 0.068f), (0, -0.045f, 0.16f, 0.036f), (0, -0.1f, 0.165f, 0.008f))
                .Scale(size).At(0, 1.075f, 0.4f).Outline(0.55f);
        }

        public void TailFeathers(Color color, Color tips, float length)
        {
            // Three feathers, at -30, 0 and 30 degrees. Each is flattened while upright, then
            // fanned, then tipped back; another order would flatten it along a different axis. The
            // outer two start 0.02 lower, at 0.31.
            for (var i = -1; i <= 1; i++)
            {
                m.Hose([color, color, tips], (0, 0, 0, 0.05f), (0, length * 0.7f, 0, 0.1f), (0, length, 0, 0.09f))
                    .Scale(1, 1, 0.4f).Turn(0, 0, i * 30).Turn(-62, 0, 0).At(0, 0.33f - Math.Abs(i) * 0.02f, -0.18f);
            }
        }
    }
}
