/*
 * Draws what marks an impostor, as a figure that Animal skins to the same bones as the body and
 * shows by tag. It is laid over the ordinary face, so its layers depend on those in Face.
 */
using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Models;

/// <summary>Horns, heavy lids and little bat wings: an impostor must be known at a glance, from any side, under any hat.</summary>
internal static class ImpostorLook
{
    private static readonly Color Horn = Color.Hex(0xFF3B4E);
    private static readonly Color Shade = Color.Hex(0x6A2C86);

    public static void Draw(MeshBuilder m, Face face)
    {
        m.Both(() => m.Hose([Horn, Horn, Horn.Lighter(0.25f)],
            (0.24f, 1.42f, 0.2f, 0.1f), (0.39f, 1.55f, 0.28f, 0.095f), (0.45f, 1.72f, 0.3f, 0.06f), (0.39f, 1.89f, 0.28f, 0.014f)).Glow(0.6f))
            .On(Bone.Head);

        var (across, up, size) = (face.Eye.Across, face.Eye.Up, face.EyeSize);
        // Measured from the face's own eye position and size, so it fits any animal, and hung on
        // the eyes' bone to come and go with the open eyes.
        face.OnEyes(m.Both(() =>
        {
            face.EyeSpot(m, 0, -4.5f, 6.4f, 7, Horn, 5.2f).Glow();
            face.EyeSpot(m, 0, -3, 2.2f, 6, Ink, 5.4f).Glow();
            // Layer 6.4 covers the glints at 5.6, while the line above the lid, at 7.2, stays on
            // top.
            m.HalfSpot(face.EyesOn, across, up + 3.5f * size, 13 * size, 13.5f * size, Shade, 6.4f, roll: 200);
            m.Stroke(face.EyesOn, 4.4f * size, Ink, 7.2f, (across - 14 * size, up - 1.6f * size), (across, up + 3.5f * size),
                (across + 15 * size, up + 9 * size));
        }));

        m.Slab([new(0, 0), new(0.12f, 0.2f), new(0.4f, 0.36f), new(0.62f, 0.06f), new(0.45f, 0.07f), new(0.38f, -0.12f),
            new(0.25f, -0.02f), new(0.14f, -0.14f)],
            0.05f, Shade).Scale(1.25f).Turn(-25, 10, 0).At(0.12f, 0.62f, -0.26f).OnBoth(Bone.RightWing);
    }
}
