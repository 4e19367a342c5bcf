/*
 * Collects labelled pictures and lays them out as one image, filling rows from left to right. The
 * Add overloads for a model, a camera and a sprite render at cell size through the studio and end
 * in the one that takes a finished picture. Nothing is composed until Save, which draws the cells
 * in the order they were added, disposes of their pictures and empties the list. The same sheet
 * can then be filled again for another name.
 */
using Gloomrun.Content;
using Gloomrun.Desktop;
using SkiaSharp;

namespace Gloomrun.Playtest;

/// <summary>Labelled pictures in a grid. Each is taken as it is added, so a model may move on afterwards.</summary>
public sealed class ContactSheet(Studio studio, int columns = 6, int cellWidth = 256, int? cellHeight = null)
{
    private const int Gap = 8;
    private const int LabelHeight = 28;

    private readonly List<(string Label, SKImage Picture)> cells = [];
    private readonly int height = cellHeight ?? cellWidth;

    public Color Ground { get; init; } = Palette.Lilac;

    /// <summary>The sheet takes the picture over.</summary>
    public void Add(string label, SKImage picture) => cells.Add((label, picture));

    /// <summary>A tree, asleep or awake. The angles and the frame are as for a <see cref="ModelSprite"/>.</summary>
    public void Add(string label, SceneObject model, Vector3? view = null, (Vector3 Center, float Radius)? frame = null) =>
        Add(label, studio.Pictures.Take(model, view ?? new Vector3(10, 195, 0), frame, cellWidth, height, outline: 0.013f));

    public void Add(string label, Camera camera) => Add(label, studio.Pictures.Take(camera, cellWidth, height));

    public void Add(string label, Sprite sprite)
    {
        // The sprite is drawn on a surface of its own; the snapshot outlives that surface, which
        // is disposed of on return.
        using var surface = SKSurface.Create(new SKImageInfo(cellWidth, height));
        var area = SKRect.Create(cellWidth, height).AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));
        SpriteArt.Draw(surface.Canvas, sprite, area, studio.Pictures);
        Add(label, surface.Snapshot());
    }

    public void Save(string name)
    {
        var (stepX, stepY) = (cellWidth + Gap, height + LabelHeight + Gap);
        // Rounds up, so a part-filled row still gets its space: 7 cells in 6 columns make (7 + 5)
        // / 6 = 2 rows.
        var rows = (cells.Count + columns - 1) / columns;
        // A sheet with fewer cells than columns is only as wide as its cells. The extra Gap closes
        // the right and bottom edges, since each step carries one gap only.
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(columns, cells.Count) * stepX + Gap, rows * stepY + Gap));
        using var font = UiFont.AtSize(17);
        using var ground = new SKPaint { Color = ToSkia(Ground), IsAntialias = true };
        using var ink = new SKPaint { Color = ToSkia(Palette.Cream), IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(ToSkia(Palette.Night));
        foreach (var (index, (label, picture)) in cells.Index())
        {
            var cell = SKRect.Create(Gap + index % columns * stepX, Gap + index / columns * stepY, cellWidth, height);
            canvas.DrawRoundRect(cell, 12, 12, ground);
            canvas.DrawImage(picture, cell.AspectFit(picture.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The text's baseline lies 21 below the cell, inside the 28 kept for the label.
            canvas.DrawText(label, cell.MidX, cell.Bottom + 21, SKTextAlign.Center, font, ink);
            picture.Dispose();
        }
        cells.Clear();
        studio.Save(name, surface.Snapshot());
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
