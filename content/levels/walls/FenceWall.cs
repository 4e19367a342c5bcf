/*
 * Draws a fence along z from a pair of rails and a row of pointed pales, with a square post for
 * ends and corners. A throwaway scene object with a DynamicFence works out where the rails go.
 */
using Norvane.Duskhollow.Props;

namespace Gloomrun.Content.Levels;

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
        fence.LocalPosition = Vector3.UnitZ * -length / 2;
        // Refresh has to run before rails.WorldMatrix is read below, since the one-unit-long rails
        // get their place and length from that matrix.
        fence.Add(new DynamicFence { refreshEnabled = true, fenceMiddle = rails, fenceMiddleLenRef = end }).Refresh();

        m.Group(() => m.Box(0.14f, 0.13f, 1, wood.Darker(0.2f), 0.02f).At(0, 0.25f, 0.5f).Copy().At(0, 0.32f, 0)).Transform(rails.WorldMatrix);
        foreach (var z in Along(length, 0.62f)) m.Lathe([(0.17f, 0), (0.17f, 0.72f), (0, 0.92f)], wood.Lighter(rng.Range(0, 0.15f)), 4).At(0, 0, z);
    }

    public override void Post(MeshBuilder m) => m.Block(0.5f, 1, 0.5f, wood.Darker(0.08f), 0.09f);
}
