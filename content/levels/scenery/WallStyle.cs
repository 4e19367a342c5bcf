/*
 * Models walls in four materials: masonry, hedge, fence and log. A style builds a stretch along z
 * about the origin and a post at the origin, and the caller moves both into place. Along spreads
 * repeated details evenly over a stretch. A style that gives a PostHeight lets its posts carry
 * lanterns.
 */
using Norvane.Duskhollow.Props;

namespace Gloomrun.Content.Levels;

/// <summary>A way of drawing walls. All stay below the waist, so that they hide nobody.</summary>
public abstract class WallStyle
{
    /// <summary>How high a lantern stands on a gatepost; null for a kind that bears none.</summary>
    public virtual float? PostHeight => null;

    /// <summary>A stretch along z, centred on the origin.</summary>
    public abstract void Stretch(MeshBuilder m, float length, Rng rng);

    /// <summary>What stands at an end or a corner.</summary>
    public abstract void Post(MeshBuilder m);

    /// <summary>The middles of equal steps along a stretch, about <paramref name="step"/> apart.</summary>
    protected static IEnumerable<float> Along(float length, float step)
    {
        // At least one step, so a short stretch still gets its detail. Length 3 with step 1.1
        // rounds 2.73 up to 3 and gives -1, 0 and 1.
        var count = Math.Max(1, (int)MathF.Round(length / step));
        return Enumerable.Range(0, count).Select(index => ((index + 0.5f) / count - 0.5f) * length);
    }
}

internal sealed class MasonryWall(Color face, Color coping, Color post) : WallStyle
{
    /// <summary>
    /// Matches the height of the block in Post; if one changes alone, the lantern floats or sinks.
    /// </summary>
    public override float? PostHeight => 1.05f;

    public override void Stretch(MeshBuilder m, float length, Rng rng)
    {
        m.Block(0.58f, 0.72f, length, face);
        m.Block(WallRun.Thickness, 0.2f, length, coping).At(0, 0.68f, 0);
        foreach (var z in Along(length, 1.1f))
        {
            // The coping ends at 0.68 + 0.2 = 0.88. Lying 0.005 higher keeps the tile from
            // flickering against it.
            m.Tile(0.6f, 0.05f, coping.Darker(0.18f)).At(0, 0.885f, z);
            m.Panel(0.5f, 0.17f, face.Lighter(0.16f)).Turn(0, 90, 0).At(0.295f, rng.Range(0.15f, 0.42f), z).Mirror();
        }
    }

    public override void Post(MeshBuilder m) => m.Block(0.82f, 1.05f, 0.82f, post, 0.11f).Paint(point => point.Y > 0.5f ? post : face);
}

internal sealed class HedgeWall(Color leaves, Color blossom) : WallStyle
{
    public override void Stretch(MeshBuilder m, float length, Rng rng)
    {
        foreach (var z in Along(length, 1.15f))
        {
            var height = rng.Range(0.82f, 0.98f);
            var green = leaves.Lighter(rng.Range(0, 0.09f));
            // Scaled to 0.5 * 1.65 = 0.825 each way, domes about 1.15 apart overlap into one
            // hedge. Paint comes before At, so the colours follow the dome's own height.
            m.Dome(0.5f, height, green, 7).Paint(point => Color.Lerp(green.Darker(0.25f), green.Lighter(0.08f), point.Y)).Scale(1, 1, 1.65f).At(0, 0, z);
            if (rng.Value < 0.5f) m.Flower(0.11f, blossom).At(rng.Range(-0.15f, 0.15f), height + 0.02f, z + rng.Range(-0.2f, 0.2f));
        }
    }

    public override void Post(MeshBuilder m) => m.Puff(0.58f, leaves.Lighter(0.08f)).At(0, 0.5f, 0);
}

internal sealed class FenceWall(Color wood) : WallStyle
{
    public override float? PostHeight => 1;

    public override void Stretch(MeshBuilder m, float length, Rng rng)
    {
        var fence = new SceneObject("Fence")
        {
            new SceneObject("Rails").As(out var rails),
            new SceneObject("End") { LocalPosition = Vector3.UnitZ * length }.As(out var end),
        };
        // The end object lies a full length further on, so a fence of length 4 runs from z = -2 to
        // z = 2.
        fence.LocalPosition = Vector3.UnitZ * -length / 2;
        // Refresh must run before the matrix of the rails is read below. These objects serve to
        // work out that matrix and are not added to the scenery themselves.
        fence.Add(new DynamicFence { refreshEnabled = true, fenceMiddle = rails, fenceMiddleLenRef = end }).Refresh();

        // The rails are modelled one unit long, from z = 0 to 1, and take their place and length
        // from the matrix.
        m.Group(() => m.Box(0.14f, 0.13f, 1, wood.Darker(0.2f), 0.02f).At(0, 0.25f, 0.5f).Copy().At(0, 0.32f, 0)).Transform(rails.WorldMatrix);
        // The last radius of 0 closes each picket in a point.
        foreach (var z in Along(length, 0.62f)) m.Lathe([(0.17f, 0), (0.17f, 0.72f), (0, 0.92f)], wood.Lighter(rng.Range(0, 0.15f)), 4).At(0, 0, z);
    }

    public override void Post(MeshBuilder m) => m.Block(0.5f, 1, 0.5f, wood.Darker(0.08f), 0.09f);
}

internal sealed class LogWall : WallStyle
{
    public override float? PostHeight => 0.85f;

    public override void Stretch(MeshBuilder m, float length, Rng rng)
    {
        // A roll lies along x, so a quarter turn brings it in line with the wall.
        m.Roll(0.35f, length, Tones.Bark.Lighter(0.12f), Tones.Pine).Turn(0, 90, 0).At(0, 0.33f, 0);
        foreach (var z in Along(length, 1.6f)) m.Dome(0.22f, 0.1f, Tones.Grass, 5).Outline(0).Scale(1, 1, rng.Range(1f, 2)).At(0, 0.64f, z);
    }

    public override void Post(MeshBuilder m)
    {
        m.Cone(0.48f, 0.4f, 0.85f, Tones.Bark);
        m.Disc(0.32f, Tones.Pine).At(0, 0.855f, 0);
    }
}
