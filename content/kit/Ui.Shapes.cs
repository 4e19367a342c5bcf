namespace Gloomrun.Content;

public static partial class Ui
{
    /// <summary>The weight of the ink line around things.</summary>
    public const float Line = 8;

    private const float Round = 10000;

    /// <summary>A drawing from <c>art/</c>, by its file's name.</summary>
    public static Widget<Image> Icon(string name, float size = 96, Color? tint = null) =>
        Picture(Art.Named(name), size, size).Set(image => image.Color = tint ?? Color.White);

    /// <summary>Any sprite, or none yet, kept in proportion.</summary>
    public static Widget<Image> Picture(Sprite? sprite, float width, float height) =>
        new Widget<Image>("Image", new Image(sprite)).Sized(width, height);

    /// <summary>An outlined card, cream unless told otherwise.</summary>
    public static Widget<Box> Panel(float width, float height, Color? color = null, float radius = 48) =>
        new Widget<Box>("Panel", Outlined(color ?? Palette.Cream, radius)).Sized(width, height);

    /// <summary>A flat patch with no outline, which lets the pointer through.</summary>
    public static Widget<Box> Plate(float width, float height, Color color, float radius = Round) =>
        new Widget<Box>("Plate", new Box { Color = color, Radius = radius, RaycastTarget = false }).Sized(width, height);

    public static Widget<Box> Disc(float size, Color color) =>
        Panel(size, size, color, Round).Set(box => (box.Outline, box.RaycastTarget) = (Math.Min(Line, size / 8), false));

    /// <summary>An outline alone, to mark what is selected.</summary>
    public static Widget<Box> Frame(float width, float height, Color color, float radius = 48, float thickness = 10) =>
        Plate(width, height, Color.White, radius).Set(box => (box.Hollow, box.Outline, box.OutlineColor) = (true, thickness, color));

    /// <summary>An unseen rectangle that holds other things.</summary>
    public static SceneObject Group(string name, float width, float height) => new SceneObject(name).Sized(width, height);

    /// <summary>A group that fills its parent and can be faded or locked as one.</summary>
    public static Widget<CanvasGroup> Layer(string name, float alpha = 1) =>
        new Widget<CanvasGroup>(name, new CanvasGroup { Alpha = alpha }).Filling();

    /// <summary>Side by side, as wide as they need.</summary>
    public static Widget<RowLayout> Row(float spacing = 24, float height = 100) =>
        new Widget<RowLayout>("Row", new RowLayout { Spacing = spacing, FitsContent = true }).Sized(0, height);

    /// <summary>One below another, as tall as they need.</summary>
    public static Widget<ColumnLayout> Column(float spacing = 24, float width = Screen.Width) =>
        new Widget<ColumnLayout>("Column", new ColumnLayout { Spacing = spacing, FitsContent = true }).Sized(width, 0);

    public static Widget<GridLayout> Grid(int columns, float cellWidth, float cellHeight, float spacing = 20)
    {
        var grid = new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = spacing, FitsContent = true };
        return new Widget<GridLayout>("Grid", grid).Sized(columns * (cellWidth + spacing) - spacing, 0);
    }

    /// <summary>A column that scrolls. Its rows go in by <c>With</c>, or later under the view's <c>Content</c>.</summary>
    public static Widget<ScrollView> List(float width, float height, float spacing = 24, float padding = 24)
    {
        var content = Column(spacing, width).Named("Content").Pivoted(0.5f, 1).AtTop(0).Set(column => column.Padding = new Vector2(0, padding));
        var list = new Widget<ScrollView>("List", new ScrollView { Content = content.UiRect }) { Inside = content };
        list.Add(content);
        return list.Sized(width, height);
    }

    /// <summary>A progress bar worked through its fill's <c>FillAmount</c>.</summary>
    public static Widget<Box> Bar(float width, float height = 48, Color? color = null, float amount = 0) =>
        new Widget<Box>("Bar", Plate(0, 0, color ?? Palette.Leaf).Set(box => (box.FillAmount, box.Gloss) = (amount, true)).As(out var fill).Part)
        {
            Capsule(Palette.Ink),
            fill.SceneObject.Filling(Math.Min(Line, height / 5)),
        }.Sized(width, height);

    private static Box Outlined(Color color, float radius) =>
        new() { Color = color, Radius = radius, Outline = Line, OutlineColor = Palette.Ink };

    private static Box Capsule(Color color) => new() { Color = color, Radius = Round, RaycastTarget = false };
}
