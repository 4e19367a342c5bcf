/*
 * Draws a solid wall with a wider coping, tiles along its top and raised stones on its sides.
 * Heights build on one another, so change them together.
 */
namespace Gloomrun.Content.Levels;

internal sealed class MasonryWall(Color face, Color coping, Color post) : WallStyle
{
    public override float? PostHeight => 1.05f;

    public override void Stretch(MeshBuilder m, float length, Rng rng)
    {
        m.Block(0.58f, 0.72f, length, face);
        m.Block(WallRun.Thickness, 0.2f, length, coping).At(0, 0.68f, 0);
        foreach (var z in Along(length, 1.1f))
        {
            // The coping ends at 0.68 + 0.2 = 0.88, and tiles sit 0.005 above that.
            m.Tile(0.6f, 0.05f, coping.Darker(0.18f)).At(0, 0.885f, z);
            m.Panel(0.5f, 0.17f, face.Lighter(0.16f)).Turn(0, 90, 0).At(0.295f, rng.Range(0.15f, 0.42f), z).Mirror();
        }
    }

    public override void Post(MeshBuilder m) => m.Block(0.82f, 1.05f, 0.82f, post, 0.11f).Paint(point => point.Y > 0.5f ? post : face);
}
