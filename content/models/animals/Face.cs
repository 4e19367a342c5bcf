using static Gloomrun.Content.Palette;

namespace Gloomrun.Content.Models;

/// <summary>Eyes and mouth, in every expression. Each expression has a bone of its own, by which clips show it.</summary>
internal sealed record Face(Color Iris)
{
    private static readonly Color Mouth = Color.Hex(0x7A2440);
    private static readonly Color Tongue = Color.Hex(0xFF8496);

    /// <summary>What the right eye is drawn on, and where.</summary>
    public Blob EyesOn { get; init; } = Skeleton.Head;

    public (float Across, float Up) Eye { get; init; } = (27, 3);
    public float EyeSize { get; init; } = 1.1f;

    /// <summary>A ring round the eye, for eyes that would be lost in dark fur.</summary>
    public Color? EyeRim { get; init; }

    public Color ClosedEyes { get; init; } = Ink;

    /// <summary>A muzzle gets a split lip below its nose; without one the mouth is a wide curve on the head.</summary>
    public Blob? Muzzle { get; init; }

    public float MouthUp { get; init; } = -17;
    public float MouthWidth { get; init; } = 12;
    public bool HasBeak { get; init; }

    public float EyeHeight => EyesOn.At(Eye.Across, Eye.Up).Y;

    public void Draw(MeshBuilder m)
    {
        OnEyes(m.Both(() => OpenEye(m)));
        OnEyes(m.Group(() =>
        {
            // One lamp lights both eyes, so the glints are not mirrored.
            Glints(m, -1);
            m.Group(() => Glints(m, 1)).Scale(-1, 1, 1);
        }));
        m.Both(() => EyeLine(m, (-10, -5), (-5, 3), (0, 5), (5, 3), (10, -5))).On(Bone.HappyEyes);
        m.Both(() =>
        {
            EyeLine(m, (-8, -8), (8, 8));
            EyeLine(m, (-8, 8), (8, -8));
        }).On(Bone.DazedEyes);
        Mouths(m);
    }

    public void OnEyes(Piece piece) => piece.At(0, -EyeHeight, 0).On(Bone.Eyes);

    public Piece EyeSpot(MeshBuilder m, float across, float up, float width, float height, Color color, float layer) =>
        m.Spot(EyesOn, Eye.Across + across * EyeSize, Eye.Up + up * EyeSize, width * EyeSize, height * EyeSize, color, layer);

    private void OpenEye(MeshBuilder m)
    {
        if (EyeRim is { } rim) EyeSpot(m, 0, 0, 12.6f, 16.6f, rim, 3).Glow();
        EyeSpot(m, 0, 0, 10.2f, 14.4f, Ink, 4).Glow();
        if (!m.IsSmooth) return;
        EyeSpot(m, 0, -3.6f, 7.8f, 9.2f, Iris, 4.5f).Glow();
        EyeSpot(m, 0, 1.2f, 7.6f, 8.8f, Ink, 5).Glow();
    }

    private void Glints(MeshBuilder m, float side)
    {
        EyeSpot(m, -2.9f * side, 5.8f, 4.1f, 4.9f, Color.White, 5.6f).Glow();
        if (m.IsSmooth) EyeSpot(m, 3.9f * side, -5.6f, 1.8f, 2.1f, Color.White, 5.6f).Glow();
    }

    private void EyeLine(MeshBuilder m, params (float Across, float Up)[] places) => m.Stroke(EyesOn, 4.6f * EyeSize, ClosedEyes, 4,
        [.. places.Select(place => (Eye.Across + place.Across * EyeSize, Eye.Up + place.Up * EyeSize))]).Glow();

    private void Mouths(MeshBuilder m)
    {
        var (on, up, width) = Muzzle is null ? (Skeleton.Head, MouthUp, MouthWidth) : (Muzzle, -4, 36);
        var (line, depth) = Muzzle is null ? (2.3f, 13) : (6.5f, 44);
        m.Group(() =>
        {
            if (HasBeak) return;
            (float, float)[] curve = [(-width, up + 2), (-width / 2, up - 2.6f), (0, up - 4), (width / 2, up - 2.6f), (width, up + 2)];
            if (Muzzle is null) m.Stroke(on, line, Ink, 3, curve);
            else m.Both(() => m.Stroke(on, line, Ink, 1, (0, 22), (2, -2), (16, -15), (31, -11), (41, 2)));
        }).On(Bone.Smile);
        m.Group(() =>
        {
            m.HalfSpot(on, 0, up, width * 0.9f, depth, Mouth, Muzzle is null ? 3 : 1).Glow();
            m.Spot(on, 0, up - depth * 0.68f, Math.Min(width, depth) * 0.5f, depth * 0.27f, Tongue, Muzzle is null ? 4 : 2).Glow();
        }).On(Bone.Laugh);
        m.Group(() =>
        {
            if (!HasBeak)
            {
                m.Stroke(on, line, Ink, 3, (-width * 0.6f, up - depth * 0.45f), (0, up - depth * 0.1f), (width * 0.6f, up - depth * 0.45f));
            }
        }).On(Bone.Frown);
    }
}
