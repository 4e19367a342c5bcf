/*
 * Draws a hedge as overlapping leafy domes along z, with a round puff for ends and corners.
 * PostHeight stays null, so no lantern stands on it.
 */
namespace Gloomrun.Content.Levels;

internal sealed class HedgeWall(Color leaves, Color blossom) : WallStyle
{
    public override void Stretch(MeshBuilder m, float length, Rng rng)
    {
        foreach (var z in Along(length, 1.15f))
        {
            var height = rng.Range(0.82f, 0.98f);
            var green = leaves.Lighter(rng.Range(0, 0.09f));
            m.Dome(0.5f, height, green, 7).Paint(point => Color.Lerp(green.Darker(0.25f), green.Lighter(0.08f), point.Y))
                .Scale(1, 1, 1.65f).At(0, 0, z);
            // About half the domes get a flower; it uses that dome's own random height plus 0.02,
            // to sit just on top.
            if (rng.Value < 0.5f) m.Flower(0.11f, blossom).At(rng.Range(-0.15f, 0.15f), height + 0.02f, z + rng.Range(-0.2f, 0.2f));
        }
    }

    public override void Post(MeshBuilder m) => m.Puff(0.58f, leaves.Lighter(0.08f)).At(0, 0.5f, 0);
}
