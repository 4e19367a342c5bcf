namespace Gloomrun.Content.Levels;

/// <summary>A rectangle of cells, from its far left corner.</summary>
public sealed record Block(Cell Corner, int Columns, int Rows)
{
    public IEnumerable<Cell> Cells => Enumerable.Range(0, Columns * Rows).Select(index => Corner + new Cell(index % Columns, index / Columns));

    public bool Contains(Cell cell) =>
        cell.Column >= Corner.Column && cell.Column < Corner.Column + Columns && cell.Row >= Corner.Row && cell.Row < Corner.Row + Rows;
}
