namespace Gloomrun.Engine;

// Flat shapes lie on the floor, face up, and have no outline.
public sealed partial class MeshBuilder
{
    public Piece Tile(float width, float depth, Color color) =>
        Sheet(2, 2, color, (row, column) => (new Vector3((column - 0.5f) * width, 0, (row - 0.5f) * depth), Vector3.UnitY)).Outline(0);

    public Piece Disc(float radius, Color color, int? sides = null) => Ring(0, radius, color, sides);

    public Piece Ring(float inner, float outer, Color color, int? sides = null) =>
        Sheet(2, (sides ?? Sides) + 1, color, (row, column) => (Around(column, sides ?? Sides) * (row == 0 ? inner : outer), Vector3.UnitY))
            .Outline(0);

    /// <summary>A disc that fades to nothing at its rim.</summary>
    public Piece Haze(float radius, Color color, int? sides = null) =>
        Disc(radius, color, sides).Paint(point => point == default ? color : color with { A = 0 });
}
