namespace Gloomrun.Engine;

/// <summary>Children in equal cells, row by row from the top. The alignment applies to a last row that is not full.</summary>
public sealed class GridLayout : LayoutGroup
{
    public GridLayout() => Alignment = Align.Start;

    public required int Columns { get; set; }
    public required Vector2 CellSize { get; set; }

    protected override void Arrange(List<UiRect> children)
    {
        var step = CellSize + new Vector2(Spacing);
        var rows = (children.Count + Columns - 1) / Columns;
        if (FitsContent) Rect.Height = Math.Max(0, rows * step.Y - Spacing) + 2 * Padding.Y;

        var left = (Rect.Width - Columns * step.X + Spacing) / 2;
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var emptyCells = Math.Max(0, (row + 1) * Columns - children.Count);
            children[i].Size = CellSize;
            Place(children[i], left + Lead(Alignment, emptyCells * step.X) + column * step.X, Padding.Y + row * step.Y);
        }
    }
}
