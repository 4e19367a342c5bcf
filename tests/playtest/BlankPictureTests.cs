/*
 * Checks what BlankPicture.Why says of pictures drawn in code. Each table entry pairs a drawing
 * with the exact text expected, or null where the picture must not count as blank. The theory runs
 * once per key, drawing on a new bitmap and passing its image to the judge.
 */
using SkiaSharp;

namespace Gloomrun.Tests.Playtest;

public class BlankPictureTests
{
    private const int Width = 270, Height = 480;
    private static readonly SKColor Dusk = new(0x26, 0x1E, 0x48);

    private static readonly Dictionary<string, (Action<SKCanvas> Draw, string? Why)> Pictures = new()
    {
        ["one colour"] = (canvas => canvas.Clear(Dusk), "100.0% of it is one colour"),
        ["one colour and a speck"] = (canvas =>
        {
            canvas.Clear(Dusk);
            // The speck is 10 by 26, so 260 of 129,600 pixels or 0.2%, which leaves 99.8%.
            Fill(canvas, SKColors.White, new SKRect(100, 100, 110, 126));
        }, "99.8% of it is one colour"),
        ["one colour, faintly striped"] = (canvas =>
        {
            for (var row = 0; row < Height; row++)
            {
                // Rows cycle through steps of 0, 2 and 4, so red and blue shift by 4 at most;
                // shades this close must count as one colour.
                var step = (byte)(row % 3 * 2);
                Fill(canvas, new SKColor((byte)(Dusk.Red + step), Dusk.Green, (byte)(Dusk.Blue - step)), new SKRect(0, row, Width, row + 1));
            }
        }, "100.0% of it is one colour"),
        ["a dark sky with two eyes"] = (canvas =>
        {
            Sky(canvas);
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
            // Both eyes together cover about 1.2% of the picture, so nearly all its variety comes
            // from the gradient.
            canvas.DrawCircle(130, 125, 16, white);
            canvas.DrawCircle(170, 125, 16, white);
        }, null),
        ["a menu"] = (canvas =>
        {
            Sky(canvas);
            Fill(canvas, SKColors.Beige, new SKRect(30, 140, 240, 340));
            foreach (var (colour, top) in new[] { (SKColors.MediumSeaGreen, 360), (SKColors.SkyBlue, 410) })
                Fill(canvas, colour, new SKRect(60, top, 210, top + 36));
        }, null),
    };

    public static TheoryData<string> Names => [.. Pictures.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_picture_is_blank_when_nearly_all_of_it_is_one_colour(string name)
    {
        using var bitmap = new SKBitmap(Width, Height);
        // The canvas is disposed first, so drawing has ended before the image is made from the
        // bitmap.
        using (var canvas = new SKCanvas(bitmap)) Pictures[name].Draw(canvas);
        using var picture = SKImage.FromBitmap(bitmap);
        Assert.Equal(Pictures[name].Why, BlankPicture.Why(picture));
    }

    // The gradient of the game's plain screens: no one colour covers more than a band of it.
    private static void Sky(SKCanvas canvas)
    {
        // Blue climbs from 72 to 94 over 480 rows, about 22 rows a step.
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(0, Height), [Dusk, new SKColor(0x30, 0x24, 0x5E)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, Width, Height, paint);
    }

    private static void Fill(SKCanvas canvas, SKColor colour, SKRect rect)
    {
        using var paint = new SKPaint { Color = colour };
        canvas.DrawRect(rect, paint);
    }
}
