using Gloomrun.Content;
using SkiaSharp;

namespace Gloomrun.Desktop;

/// <summary>Draws the current run: the canvases behind the world, the main camera's view, then the canvases over it.</summary>
public sealed class FrameDrawer : IDisposable
{
    private const int UnusedMilliseconds = 1000;

    private readonly GlWindow window;
    private readonly UiPainter painter;
    private string scene = "";

    public FrameDrawer(GlWindow window, bool antiAliased)
    {
        this.window = window;
        Pictures = new ScenePictures(window, Caches, antiAliased);
        painter = new UiPainter(Caches, Pictures, window.Skia);
    }

    public Caches Caches { get; } = new();
    public ScenePictures Pictures { get; }
    public int TrianglesDrawn => Pictures.Scene.TrianglesDrawn;

    /// <summary>The first icon costs several frames in compiled shaders; better to pay behind the intro than on a tab.</summary>
    public void WarmUp()
    {
        var icon = Assets.All<ModelSprite>()[0];
        Pictures.Take(icon.Build(), icon.View, icon.Frame, 64, 64).Dispose();
    }

    public void Draw(DrawTarget target)
    {
        var area = ScreenArea.Within(target.Width, target.Height);
        var camera = UiPainter.HidesWorld ? null : Camera.Main;
        Pictures.Scene.TrianglesDrawn = 0;
        // Skia keeps the textures of pictures that were let go, in case they come back; on a software driver they are ordinary memory.
        if (Caches.BeginFrame(sceneIsOver: scene != World.ActiveName)) window.Skia.PurgeUnusedResources(UnusedMilliseconds);
        if (scene != World.ActiveName) window.Skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        scene = World.ActiveName;
        Pictures.BeginFrame(area.Height / Screen.Height);
        target.Clear(camera is { Background.A: > 0 } ? camera.Background with { A = 1 } : Palette.Night);

        Paint(target, area, behindWorld: true);
        if (camera is not null)
        {
            target.Bind();
            window.Gl.Viewport(area.Left, target.Height - area.Bottom, (uint)area.Width, (uint)area.Height);
            Pictures.Scene.Draw(camera, Screen.Width / Screen.Height);
        }
        Paint(target, area, behindWorld: false);
        target.Resolve();
    }

    public void Dispose()
    {
        Caches.Dispose();
        painter.Dispose();
        Pictures.Dispose();
    }

    private void Paint(DrawTarget target, SKRectI area, bool behindWorld)
    {
        window.Skia.ResetContext();
        var canvas = target.Canvas;
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Screen.Width, area.Height / Screen.Height);
        painter.Paint(canvas, behindWorld);
        canvas.RestoreToCount(1);
        window.Skia.Flush();
    }
}
