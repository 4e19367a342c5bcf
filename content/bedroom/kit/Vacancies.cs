/*
 * Makes what marks a slot as empty. The meshes are built on first use and shared between slots,
 * and Of chooses by kind: cobwebs for a wall, a dashed outline for a rug, and the outline with a
 * carton and its shadow for a standing piece.
 */
using Gloomrun.Content.Levels;

namespace Gloomrun.Content.Bedrooms;

/// <summary>What a bare room has in place of its furniture: moving boxes, chalk marks and cobwebs.</summary>
internal static class Vacancies
{
    private static readonly Color Card = Color.Hex(0xD9A566), Chalk = Palette.Cream with { A = 0.45f };

    /// <summary>
    /// A ring of radius 1, so that Of can scale it straight to the half width and half depth of a
    /// footprint.
    /// </summary>
    private static readonly Lazy<Mesh> Dashes = RoomShapes.Later(m => m.Tile(0.15f, 0.05f, Chalk).At(0, 0, 1).Around(24));

    private static readonly Lazy<Mesh> Carton = RoomShapes.Later(m => m.Group(() =>
    {
        m.Block(0.95f, 0.66f, 0.75f, Card, 0.04f);
        m.Tile(0.18f, 0.7f, Palette.Cream).At(0, 0.67f, 0);
        m.Panel(0.18f, 0.2f, Palette.Cream).At(0, 0.53f, 0.385f);
        m.FlatStar(0.13f, Tones.Walnut).At(0.26f, 0.22f, 0.385f);
    }).Turn(0, 16, 0));

    private static readonly Lazy<Mesh> Cobwebs = RoomShapes.Later(m => m.Group(() =>
    {
        // Spokes fan out from the corner at 25, -11, -47 and -83 degrees.
        for (var spoke = 0; spoke < 4; spoke++) m.Panel(1.15f, 0.03f, Chalk).At(0.57f, 0, 0).Turn(0, 0, 25 - spoke * 36);
        for (var thread = 0; thread < 9; thread++)
        {
            // Whole-number division gives three threads to each radius: 0.35, 0.65 and 0.95. Their
            // angles of 7, -29 and -65 lie midway between the spokes.
            var radius = 0.35f + thread / 3 * 0.3f;
            m.Panel(0.03f, radius * 0.65f, Chalk).At(radius, 0, 0).Turn(0, 0, 7 - thread % 3 * 36);
        }
    }).At(-3.3f, 4.1f, 0).Mirror());

    public static SceneObject Of(SlotKind kind, Vector2 footprint)
    {
        if (kind == SlotKind.Wall) return Drawn(Cobwebs);
        var marks = Drawn(Dashes);
        // Only the marks are stretched; the carton keeps its size.
        marks.LocalScale = new Vector3(footprint.X, 1, footprint.Y);
        if (kind == SlotKind.Rug) return marks;
        return new SceneObject("Box") { marks, RoomShapes.Shadow(new Vector2(0.9f)), new MeshRenderer(Carton.Value) };
    }

    private static SceneObject Drawn(Lazy<Mesh> marks) => new("Marks") { new MeshRenderer(marks.Value) { Material = Material.Decal } };
}
