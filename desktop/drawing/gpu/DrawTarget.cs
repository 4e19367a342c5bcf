/*
 * Wraps a framebuffer so that GL calls and a Skia canvas draw to the same pixels. Drawing goes to
 * drawn, and the result is read from resolved. Without antialiasing the two are one framebuffer,
 * name 0 being the window's own; with it, drawn has multisampled renderbuffers of its own. A frame
 * runs Clear, then drawing, then Resolve, and an antialiased target shows nothing new in its
 * texture, Image or ReadPixels before that last step.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Gloomrun.Desktop;

/// <summary>Pixels that both GL and Skia can draw to: the window's own, or a texture.</summary>
public sealed unsafe class DrawTarget : IDisposable
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly GlWindow window;
    private readonly GL gl;
    private readonly List<uint> renderbuffers = [];
    private uint drawn;
    private uint resolved;
    private int samples;
    private SKSurface? surface;
    private SKImage? image;

    private DrawTarget(GlWindow window, int width, int height) => (this.window, gl, Width, Height) = (window, window.Gl, width, height);

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; private set; }

    /// <summary>
    /// Made on first use and then kept, so drawn and samples must be settled by then, as the
    /// factories see to.
    /// </summary>
    public SKCanvas Canvas => (surface ??= SKSurface.Create(window.Skia,
        new GRBackendRenderTarget(Width, Height, samples, 8, new GRGlFramebufferInfo(drawn, (uint)InternalFormat.Rgba8)),
        GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)).Canvas;

    /// <summary>The texture as Skia sees it; it changes with every <see cref="Resolve"/>.</summary>
    public SKImage Image => image ??= SKImage.FromTexture(window.Skia,
        new GRBackendTexture(Width, Height, false, new GRGlTextureInfo((uint)TextureTarget.Texture2D, Texture, (uint)InternalFormat.Rgba8)),
        GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static DrawTarget OfWindow(GlWindow window, int width, int height, bool antiAliased)
    {
        var target = new DrawTarget(window, width, height);
        if (antiAliased) target.AddSamples();
        return target;
    }

    public static DrawTarget OfTexture(GlWindow window, int width, int height, bool antiAliased)
    {
        var gl = window.Gl;
        var target = new DrawTarget(window, width, height) { Texture = Textures.Create(gl, width, height, null) };
        // Both names start as the texture's framebuffer. AddSamples replaces only drawn, so
        // resolved still leads to the texture.
        gl.BindFramebuffer(Both, target.drawn = target.resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, target.Texture, 0);
        if (antiAliased) target.AddSamples();
        else target.Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
        return target;
    }

    public void Bind() => gl.BindFramebuffer(Both, drawn);

    public void Clear(Color color)
    {
        Bind();
        // glClear obeys the scissor box and the write masks, which earlier drawing may have left
        // set.
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.StencilMask(0xFF);
        // Premultiplied, as Skia's colours are: white at alpha 0.5 clears to 0.5 in all four
        // channels.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Moves what was drawn to the window or the texture.</summary>
    public void Resolve()
    {
        // With one framebuffer there is nothing to move. Otherwise Skia's pending drawing must be
        // flushed first, or the blit misses it; depth and stencil are not copied.
        if (drawn == resolved) return;
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawn);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>A copy in ordinary memory, which the caller owns.</summary>
    public SKImage ReadPixels()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // glReadPixels fails on a multisampled framebuffer, so this reads the resolved one.
        gl.BindFramebuffer(Both, resolved);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        // GL counts rows from the bottom: turn the picture round, then each row back.
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), Width * Height);
        // Rows ab over cd become dc over ba here, and cd over ab after the loop.
        pixels.Reverse();
        for (var row = 0; row < Height; row++) pixels.Slice(row * Width, Width).Reverse();
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        // Skia's wrappers go before the GL objects they use. GL ignores name 0 and names already
        // deleted, so equal framebuffer names do no harm.
        surface?.Dispose();
        image?.Dispose();
        foreach (var renderbuffer in renderbuffers) gl.DeleteRenderbuffer(renderbuffer);
        gl.DeleteFramebuffer(drawn);
        gl.DeleteFramebuffer(resolved);
        gl.DeleteTexture(Texture);
    }

    private void AddSamples()
    {
        // Set before Attach reads it, as all attachments of a framebuffer need the same sample
        // count.
        samples = 4;
        gl.BindFramebuffer(Both, drawn = gl.GenFramebuffer());
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound; with samples at 0 the storage is single-sampled.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
    }
}
