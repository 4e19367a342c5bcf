using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Gloomrun.Desktop;

/// <summary>An SDL window with one OpenGL 3.3 context, shared by our own drawing and Skia's.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    /// <summary>The window begins hidden.</summary>
    public GlWindow(int width, int height)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow("Gloomrun", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null) throw new StartException($"OpenGL 3.3 is not available: {SDL_GetError()}");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // Some loaders answer for any name at all, and Skia would call what they make up for EGL.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        Skia = GRContext.CreateGl(functions) ?? throw new StartException("OpenGL 3.3 is not available: the driver lacks what 2D drawing needs.");
        RendererName = Gl.GetStringS(StringName.Renderer);
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }
    public GRContext Skia { get; }
    public string RendererName { get; }

    public bool IsSoftware => RendererName.Contains("llvmpipe") || RendererName.Contains("softpipe") || RendererName.Contains("Software");

    /// <summary>A context to take pictures with. Where SDL can do without a display, it does.</summary>
    public static GlWindow Offscreen()
    {
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        return new GlWindow(64, 64);
    }

    public static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new StartException($"There is no display to open a window on: {SDL_GetError()}");
    }

    public void Dispose()
    {
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
    }
}
