namespace Gloomrun.Content.Levels;

/// <summary>A square of a plan. Rows count towards the camera, as they are written.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public static readonly Cell Far = new(0, -1), Left = new(-1, 0), Right = new(1, 0), Near = new(0, 1);
    public static readonly Cell[] Sides = [Far, Left, Right, Near];

    /// <summary>This step as a direction in the world.</summary>
    public Vector3 Direction => new(Column, 0, -Row);

    public float Yaw => float.RadiansToDegrees(MathF.Atan2(Column, -Row));

    public static Cell operator +(Cell a, Cell b) => new(a.Column + b.Column, a.Row + b.Row);

    public static Cell operator -(Cell a, Cell b) => new(a.Column - b.Column, a.Row - b.Row);

    public static Cell operator *(Cell a, int times) => new(a.Column * times, a.Row * times);

    public override string ToString() => $"row {Row + 1}, column {Column + 1}";
}
