using SkiaSharp;

namespace Gloomrun.Desktop;

public static class SpriteArt
{
    /// <summary>Draws a still sprite afresh, stretched over an area; for pictures that are made once.</summary>
    public static void Draw(SKCanvas canvas, Sprite sprite, SKRect area, IScenePictures pictures)
    {
        if (sprite is VectorSprite vector)
        {
            var picture = VectorRaster.PictureOf(vector);
            var bounds = picture.CullRect;
            canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(area.Width / bounds.Width, area.Height / bounds.Height, area.Left, area.Top));
        }
        else if (pictures.Get(sprite) is { } image)
        {
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }
}
