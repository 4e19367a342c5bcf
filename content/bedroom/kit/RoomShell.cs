/*
 * Draws a room's shell as three meshes: the treetop behind it, the flat surfaces, and the solid
 * timber and roof. A subclass supplies the colours, the outline of the gable, the paintings and
 * the fittings, which Flats and Solids call for while they draw. Meshes are built on first use and
 * then kept, so later changes to what a subclass returns have no effect. OnFloor defines the shape
 * of the floor, and Rim and Board get theirs from it.
 */
using Gloomrun.Content.Levels;
using static Gloomrun.Content.Bedrooms.RoomShapes;

namespace Gloomrun.Content.Bedrooms;

/// <summary>A bare room in the tree: a back wall under a roof, two low sides and a floor with a round front.</summary>
internal abstract class RoomShell
{
    public const float HalfWidth = 3.5f, Back = -3, Eaves = 4.3f;

    private const float SideEnd = 0.9f, Front = 4.9f, SideHeight = 1.3f;
    private const int Strips = 28;

    private readonly Lazy<Mesh> tree, flats, solids;

    /// <summary>
    /// This only stores the drawing for later. The subclass's members are thus called when a mesh
    /// is first needed, not here, where the subclass's constructor has yet to run.
    /// </summary>
    protected RoomShell() => (tree, flats, solids) = (Later(m => Treetop.Draw(m, IsTopmost)), Later(Flats), Later(Solids));

    protected abstract Color Wall { get; }
    protected abstract Color Timber { get; }
    protected abstract Color Roof { get; }
    protected virtual bool IsTopmost => false;

    public SceneObject Build() =>
        new("Shell") { new MeshRenderer(flats.Value) { Material = Material.Floor }, new MeshRenderer(solids.Value) };

    /// <summary>
    /// The tree is apart from Build because RoomDesign sets it beside the room, not in it: the room
    /// is switched off when out of view, the tree is not.
    /// </summary>
    public SceneObject BuildTree() => new("Tree") { new MeshRenderer(tree.Value) { Material = Material.Floor, Order = -1 } };

    /// <summary>The height of the back wall, from its middle at 0 to its side at 1.</summary>
    protected abstract float Gable(float aside);

    /// <summary>Draws on the back wall as if it stood at z = 0; later shapes cover earlier ones.</summary>
    protected abstract void PaintWall(MeshBuilder m);

    protected abstract void PaintFloor(MeshBuilder m);

    /// <summary>Solid things on the back wall, likewise at z = 0.</summary>
    protected abstract void Fittings(MeshBuilder m);

    /// <summary>
    /// Both halves of the wall share one curve, and x beyond the wall counts as its side. An x of
    /// -1.75 gives Gable(0.5).
    /// </summary>
    protected float TopAt(float x) => Gable(Math.Min(1, Math.Abs(x) / HalfWidth));

    /// <summary>The nearest point that is on the floor.</summary>
    protected static Vector3 OnFloor(float x, float z)
    {
        // Measured in units of the floor: x is 1 at the side wall, and z runs from 0 at SideEnd to
        // 1 at Front.
        var ahead = new Vector2(x / HalfWidth, Math.Max(0, z - SideEnd) / (Front - SideEnd));
        // With cubes in place of squares the front is rounder than a rectangle but fuller than an
        // ellipse. The corner (3.5, 4.9) has a reach of 1.26 and is drawn in to about (2.78,
        // 4.07).
        var reach = MathF.Cbrt(MathF.Pow(Math.Abs(ahead.X), 3) + MathF.Pow(ahead.Y, 3));
        // Up to SideEnd only x is drawn in, which keeps the sides straight.
        return reach <= 1 ? new Vector3(x, 0, z) : new Vector3(x / reach, 0, z <= SideEnd ? z : SideEnd + (z - SideEnd) / reach);
    }

    /// <summary>A rectangle of floor, cut to the round front.</summary>
    protected static void Board(MeshBuilder m, float x, float z, float width, float depth, Color color) =>
        m.Sheet(2, 2, color, (row, column) => (OnFloor(x + column * width, z + row * depth), Vector3.UnitY));

    /// <summary>An upright band of the back wall, up to the roof.</summary>
    protected Piece Stripe(MeshBuilder m, float x, float width, Color color) =>
        m.Sheet(2, 2, color, (row, side) => (new Vector3(x + side * width, row * TopAt(x + side * width), 0), Vector3.UnitZ));

    private static Vector3 Rim(float t)
    {
        // Runs from the right at 0 over the front at 0.5 to the left at 1. A distance of 20 is
        // well outside the floor, so OnFloor pulls the point back to the edge.
        var outward = Polar(20, 180 * t);
        return OnFloor(outward.X, SideEnd + outward.Y);
    }

    private void Flats(MeshBuilder m)
    {
        m.Group(() =>
        {
            // Each strip is 0.25 wide with a straight top edge, so many narrow ones are needed to
            // follow a curved gable.
            const float width = 2 * HalfWidth / Strips;
            for (var i = 0; i < Strips; i++) Stripe(m, i * width - HalfWidth, width, Wall);
            PaintWall(m);
        }).At(0, 0, Back);
        m.Patch(Wall.Darker(0.2f), new(0, 0, Back), new(0, Eaves, Back), new(0, SideHeight, SideEnd), new(0, 0, SideEnd))
            .At(HalfWidth, 0, 0).Mirror();

        // The ink reaches 0.62 below the rim and the staves drawn over it only 0.56, which leaves
        // a dark line of 0.06 underneath.
        m.Sheet(2, 33, Palette.Ink, (row, i) => (Rim(i / 32f) - Vector3.UnitY * (0.5f + row * 0.12f), Vector3.UnitZ));
        for (var i = 0; i < 32; i++)
        {
            var stave = Timber.Darker(i % 2 * 0.1f + 0.18f);
            m.Sheet(2, 2, stave, (row, side) => (Rim((i + side) / 32f) - Vector3.UnitY * row * 0.56f, Vector3.UnitZ));
        }
        PaintFloor(m);
    }

    private void Solids(MeshBuilder m)
    {
        m.Strand(Rim, 0.13f, Timber, 24);
        m.Group(() =>
        {
            m.Block(0.3f, Eaves, 0.3f, Timber).At(HalfWidth, 0, Back);
            m.Rod(new(HalfWidth, Eaves - 0.2f, Back), new(HalfWidth, SideHeight, SideEnd), 0.13f, Timber, 8);
            m.Block(0.3f, SideHeight + 0.1f, 0.3f, Timber).At(HalfWidth, 0, SideEnd);
            m.Sphere(0.21f, Timber.Lighter(0.2f), 12).At(HalfWidth, SideHeight + 0.26f, SideEnd);
        }).Mirror();

        m.Group(() =>
        {
            m.Box(2 * HalfWidth, 0.24f, 0.1f, Timber, 0.03f).At(0, 0.12f, 0.04f);
            m.Strand(t => new Vector3(HalfWidth * t, Gable(t), 0), 0.15f, Timber, 8).Mirror();
            m.Group(() => Shingles(m)).Mirror();
            Fittings(m);
        }).At(0, 0, Back);
    }

    private void Shingles(MeshBuilder m)
    {
        // Starting left of the middle lets the first shingle lie close to the ridge.
        var (last, count) = (new Vector3(-0.4f, Gable(0), 0), 0);
        // The limit lies just above 1 so that rounding in the many small additions can't drop the
        // last step; Gable still gets at most 1.
        for (var t = 0f; t <= 1.001f; t += 0.004f)
        {
            var point = new Vector3(HalfWidth * t, Gable(Math.Min(t, 1)), 0);
            // Spacing goes by distance along the roof, not by t, so steep parts are covered as
            // densely as flat ones. Shingles 0.82 wide at steps of about 0.62 overlap.
            if (Vector3.Distance(point, last) < 0.62f) continue;
            var slope = float.RadiansToDegrees(MathF.Atan2(point.Y - last.Y, point.X - last.X));
            m.Box(0.82f, 0.3f, 0.95f, Roof.Lighter(count++ % 2 * 0.12f), 0.1f).At(0, 0.28f, -0.15f).Turn(0, 0, slope + 9).At(point);
            last = point;
        }
        // Covers the ridge, where the two mirrored halves meet.
        m.Sphere(0.36f, Roof, 12).Scale(1, 0.8f, 1.5f).At(0, Gable(0) + 0.32f, -0.1f);
    }
}
