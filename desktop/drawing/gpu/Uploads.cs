using SkiaSharp;

namespace Gloomrun.Desktop;

internal static class Uploads
{
    /// <summary>
    /// Moves a picture drawn in ordinary memory into a texture and lets go of its pixels. Drawn as it is, it would be held twice:
    /// once here and once in the driver, which on a software driver is ordinary memory too.
    /// </summary>
    public static SKImage ToTexture(this SKImage raster, GRContext gpu)
    {
        var texture = raster.ToTextureImage(gpu);
        if (texture is null) return raster;
        raster.Dispose();
        return texture;
    }
}
