/*
 * Opens a 9:16 window fitted to the primary display and offers what drawing and input need from
 * it: a draw target, the buffer swap, the refresh rate and pointer positions. The constructor
 * starts video before it asks about the display, and shows the window once its size, swap interval
 * and icon are set. Dispose lets go of the target before the window it draws to, and shuts SDL
 * down last.
 */
using SDL;
using static SDL.SDL3;

namespace Gloomrun.Desktop;

/// <summary>The portrait window that the game is played in.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;

    private DrawTarget? target;

    public GameWindow()
    {
        SDL_SetAppMetadata("Gloomrun", typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "gloomrun");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        GlWindow.StartVideo();
        // These drivers show nothing, so they are accepted only when the driver hint is set.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            throw new StartException("There is no display to open a window on.");
        }

        var height = StartingHeight();
        Gl = new GlWindow(height * 9 / 16, height);
        SDL_SetWindowMinimumSize(Gl.Handle, 225, 400);
        SDL_GL_SetSwapInterval(1);
        SetIcon();
        SDL_ShowWindow(Gl.Handle);
    }

    public GlWindow Gl { get; }

    /// <summary>Anti-aliasing doubles the cost of a frame that is drawn without a graphics card.</summary>
    public bool AntiAliased => !Gl.IsSoftware;

    /// <summary>Some displays do not say; they are taken for 60 Hz.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Gl.Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    /// <summary>The window's pixels, at its present size.</summary>
    public DrawTarget Target
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Gl.Handle, &width, &height);
            // With no target yet the first comparison is false, so a target is made on first use
            // and again whenever the pixel size changes.
            if (target?.Width == width && target.Height == height) return target;
            target?.Dispose();
            return target = DrawTarget.OfWindow(Gl, width, height, AntiAliased);
        }
    }

    public void Present() => SDL_GL_SwapWindow(Gl.Handle);

    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        // SDL gives the mouse in window units, which differ from pixels on a dense display, so
        // this does not use the pixel size.
        SDL_GetWindowSize(Gl.Handle, &width, &height);
        return ScreenArea.ToScreen(new Vector2(x, y), width, height);
    }

    public void Dispose()
    {
        target?.Dispose();
        Gl.Dispose();
        SDL_Quit();
    }

    private static int StartingHeight()
    {
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        var wanted = 960 * Math.Max(1, SDL_GetDisplayContentScale(display));
        if (SDL_GetDisplayUsableBounds(display, &room)) wanted = Math.Min(wanted, room.h * ShareOfDisplay);
        // Rounds down to a multiple of 16 so that the 9:16 width is whole: 936 becomes 928, which
        // gives a width of 522.
        return (int)wanted / 16 * 16;
    }

    private void SetIcon()
    {
        using var icon = WindowIcon.Draw();
        // The surface borrows the bitmap's pixels, so the icon has to outlive it.
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Gl.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
