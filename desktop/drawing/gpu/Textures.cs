/*
 * Creates a GL texture from RGBA bytes and leaves it bound, with mipmaps when there are pixels to
 * make them from.
 */
using Silk.NET.OpenGL;

namespace Gloomrun.Desktop;

internal static unsafe class Textures
{
    /// <summary>A smoothly sampled RGBA texture, left bound. Null pixels leave it blank.</summary>
    public static uint Create(GL gl, int width, int height, void* pixels)
    {
        const TextureTarget flat = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        gl.BindTexture(flat, texture);
        // Row length is context state that other GL users may have changed; zero means rows follow
        // each other at exactly the given width.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // A blank texture gets no mipmaps, and with a mipmap filter it would be incomplete and
        // could not be sampled.
        gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)(pixels is null ? GLEnum.Linear : GLEnum.LinearMipmapNearest));
        gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        if (pixels is not null) gl.GenerateMipmap(flat);
        return texture;
    }
}
