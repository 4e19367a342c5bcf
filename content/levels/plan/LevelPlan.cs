namespace Gloomrun.Content.Levels;

/// <summary>
/// A level seen from above: one sign a cell, with a space between so that cells look square.
/// <code>
/// #  wall        %  hedge      =  fence     ^  window    ~  water    _  outside
/// .  floor       ,  footpath   :  rug       +  doorway, or bridge beside water
/// @  where the crewmates gather             !  the impostor
/// 1 to 9  names the room it stands in       a letter: the theme's prop, repeated over the cells it takes
/// </code>
/// </summary>
public sealed class LevelPlan
{
    public const float CellSize = 1.5f;
    public const string WallSigns = "#%=";
    public const char Hedge = '%', Fence = '=';
    public const char Window = '^', Water = '~', Outside = '_', Path = ',', Rug = ':', Doorway = '+', Crew = '@', Impostor = '!';

    private readonly string[] rows;
    private readonly Dictionary<Cell, int> roomOf = [];

    public LevelPlan(string[] rows)
    {
        this.rows = rows;
        Columns = (rows.Max(row => row.Length) + 1) / 2;
        Cells = [.. Enumerable.Range(0, Columns * Rows).Select(index => new Cell(index % Columns, index / Columns))];
        foreach (var mark in Cells.Where(cell => char.IsAsciiDigit(this[cell])))
        {
            foreach (var cell in Flood(mark, IsInRoom).Keys) roomOf.TryAdd(cell, this[mark] - '0');
        }
    }

    public int Columns { get; }
    public int Rows => rows.Length;
    public Cell[] Cells { get; }

    public char this[Cell cell] =>
        cell.Row >= 0 && cell.Row < Rows && cell.Column >= 0 && cell.Column * 2 < rows[cell.Row].Length ? rows[cell.Row][cell.Column * 2] : Outside;

    public Vector3 Centre(Cell cell) => new Vector3(cell.Column - (Columns - 1) / 2f, 0, (Rows - 1) / 2f - cell.Row) * CellSize;

    public Cell CellAt(Vector3 point) =>
        new((int)MathF.Floor(point.X / CellSize + Columns / 2f), (int)MathF.Floor(Rows / 2f - point.Z / CellSize));

    public IEnumerable<Cell> Find(char sign) => Cells.Where(cell => this[cell] == sign);

    /// <summary>0 for a cell in no room.</summary>
    public int RoomOf(Cell cell) => roomOf.GetValueOrDefault(cell);

    public bool IsWall(Cell cell) => WallSigns.Contains(this[cell]);

    public bool IsFree(Cell cell) => this[cell] is '.' or Path or Rug or Doorway or Crew or Impostor or (>= '1' and <= '9');

    public bool IsInRoom(Cell cell) => this[cell] != Doorway && (IsFree(cell) || char.IsAsciiLetter(this[cell]));

    /// <summary>For a window or doorway, a step that goes through it.</summary>
    public Cell Across(Cell cell) => IsInRoom(cell + Cell.Far) || IsInRoom(cell + Cell.Near) ? Cell.Far : Cell.Right;

    /// <summary>The cells that can be reached from <paramref name="start"/>, each with the steps it takes.</summary>
    public Dictionary<Cell, int> Flood(Cell start, Func<Cell, bool> passable)
    {
        var steps = new Dictionary<Cell, int> { [start] = 0 };
        var frontier = new Queue<Cell>([start]);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var side in Cell.Sides)
            {
                if (passable(cell + side) && steps.TryAdd(cell + side, steps[cell] + 1)) frontier.Enqueue(cell + side);
            }
        }
        return steps;
    }

    /// <summary>Covers the cells that hold a sign with blocks, each as wide and then as deep as it can be.</summary>
    public IEnumerable<Block> Blocks(char sign, int longestSide = int.MaxValue, int mostCells = int.MaxValue)
    {
        var left = Find(sign).ToHashSet();
        foreach (var corner in Cells.Where(left.Contains))
        {
            var block = new Block(corner, 1, 1);
            bool Fits(Block grown) =>
                Math.Max(grown.Columns, grown.Rows) <= longestSide && grown.Columns * grown.Rows <= mostCells && grown.Cells.All(left.Contains);

            while (Fits(block with { Columns = block.Columns + 1 })) block = block with { Columns = block.Columns + 1 };
            while (Fits(block with { Rows = block.Rows + 1 })) block = block with { Rows = block.Rows + 1 };
            left.ExceptWith(block.Cells);
            yield return block;
        }
    }

    public Rect Area(Block block)
    {
        var corner = Centre(block.Corner + Cell.Near * (block.Rows - 1));
        return new Rect(corner.X - CellSize / 2, corner.Z - CellSize / 2, block.Columns * CellSize, block.Rows * CellSize);
    }
}
