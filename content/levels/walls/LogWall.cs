/*
 * Draws a wall as one long log lying along z with tufts of grass on it, and a stump for ends and
 * corners.
 */
namespace Gloomrun.Content.Levels;

internal sealed class LogWall : WallStyle
{
    public override float? PostHeight => 0.85f;

    public override void Stretch(MeshBuilder m, float length, Rng rng)
    {
        m.Roll(0.35f, length, Tones.Bark.Lighter(0.12f), Tones.Pine).Turn(0, 90, 0).At(0, 0.33f, 0);
        foreach (var z in Along(length, 1.6f)) m.Dome(0.22f, 0.1f, Tones.Grass, 5).Outline(0).Scale(1, 1, rng.Range(1f, 2)).At(0, 0.64f, z);
    }

    public override void Post(MeshBuilder m)
    {
        m.Cone(0.48f, 0.4f, 0.85f, Tones.Bark);
        // Lies 0.005 above the 0.85 stump, so the two faces do not coincide.
        m.Disc(0.32f, Tones.Pine).At(0, 0.855f, 0);
    }
}
